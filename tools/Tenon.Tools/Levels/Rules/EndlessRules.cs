/*
 * Checks the level of the endless game and then the board of each tutorial step, reading the texts
 * through a function that the caller passes in. The level goes through LevelValidation. Each
 * tutorial board is rebuilt as level data, so that the piece can be laid on it with the same cell
 * sets that levels use. Breaches come out lazily, so resources are read while the caller
 * enumerates.
 */
using System.Text.Json;

namespace Tenon.Tools;

/// <summary>What the endless game takes for granted about its level and the boards of its tutorial.</summary>
public static class EndlessRules
{
    private const int Width = 10;

    /// <param name="read">Answers the text of a resource, or null.</param>
    public static IEnumerable<Breach> Check(Func<string, string?> read)
    {
        var level = Read(read, GameDataSave.ChallengeLevelPath);
        // A level that is missing or cannot be parsed is null here and is reported under Width
        // too, as null differs from 10. The validation below is then skipped.
        if (level?.Width != Width)
        {
            yield return new Breach(GameDataSave.ChallengeLevelPath, "Width", $"is {Width}");
        }

        foreach (var fault in level == null ? [] : LevelValidation.Faults(level))
        {
            yield return new Breach(GameDataSave.ChallengeLevelPath, fault.Field, fault.Rule);
        }

        for (var step = 1; step <= GuidePanel.EndlessSteps; step++)
        {
            var path = GameDataSave.GuidePath(step, GameModel.Ten);
            // The list pattern takes exactly one piece; none or two fail as much as a missing save
            // does.
            if (GameDataSave.LoadChallengeSavedData(read(path)) is not { widgets: [var piece] } lesson)
            {
                yield return new Breach(path, "widgets", "one piece, on a board of the endless game");
                continue;
            }

            var board = new MainGameLevelData { Width = Width, AllBlock = lesson.AllBlock };
            var (target, filled) = (GuidePanel.TenGuideWoodId, board.FilledCells());
            // The target counts cells row by row, so on a width of 10 cell 57 is column 7, row 5.
            // CornerOf turns that cell into the corner from which the piece is laid.
            var cells = board.CellsOf(piece.Config, GameBoard.CornerOf(piece.Config, target % Width, target / Width));
            if (cells is not { } placed || placed.Meets(filled))
            {
                yield return new Breach(path, "widgets", $"the piece fits at cell {target}");
            }
            else if (step < GuidePanel.EndlessSteps && !IsCleared(filled | placed))
            {
                yield return new Breach(path, "AllBlock", "the piece clears the whole board");
            }
        }
    }

    /// <summary>Whether every cell lies in a full line, so that the move leaves the board empty.</summary>
    private static bool IsCleared(UInt128 cells) =>
        Grid.Of(Width).Lines.Where(line => (cells & line) == line).Aggregate(cells, (left, line) => left & ~line) == UInt128.Zero;

    /// <summary>
    /// Turns malformed JSON into null, so that Check can report a breach instead of stopping. Other
    /// exceptions pass through.
    /// </summary>
    private static MainGameLevelData? Read(Func<string, string?> read, string path)
    {
        try
        {
            return read(path) is { } json ? LevelFile.Parse(json) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
