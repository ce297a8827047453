using System.Reflection;

namespace Tenon.Game;

public static partial class LevelValidation
{
    // The tables know every id up to here but 48, which is dealt all the same, as a single cell.
    private const int HighestSavedShapeId = 79;

    private static readonly FieldInfo SavedCells = typeof(ChallengeLevelData).GetField(nameof(ChallengeLevelData.AllBlock))!;
    private static readonly FieldInfo SavedPieces = typeof(ChallengeLevelData).GetField(nameof(ChallengeLevelData.widgets))!;

    /// <summary>
    /// The first rule that a saved endless board breaks, or null when the game can take it up again. The level rules hold
    /// for its cells, and the game saves nothing but plain blocks and a tray of at most one piece to a slot.
    /// </summary>
    public static LevelFault? FirstFault(ChallengeLevelData save, int width)
    {
        if (save.AllBlock == null || save.widgets == null)
        {
            return new(save.AllBlock == null ? SavedCells.Name : SavedPieces.Name, "is a list");
        }

        // Counted first, so that a file of a hundred thousand cells is turned away before any of them is looked at.
        var board = new Board(width);
        if (save.AllBlock.Count > board.Cells)
        {
            return new(SavedCells.Name, $"holds at most {board.Cells} cells, one to each cell of the board");
        }

        return EndlessFaults(save, board).Cast<LevelFault?>().FirstOrDefault();
    }

    private static IEnumerable<LevelFault> EndlessFaults(ChallengeLevelData save, Board board)
    {
        var unnamed = new List<(FieldInfo Field, Enum Value)>();
        Gather(save.AllBlock, SavedCells, unnamed);
        Gather(save.widgets, SavedPieces, unnamed);
        foreach (var (field, value) in unnamed)
        {
            yield return new(field.Name, $"every {field.Name} names a {value.GetType().Name}, which {Convert.ToInt64(value)} does not");
        }

        foreach (var fault in BlockFaults(save.AllBlock, board))
        {
            yield return fault with { Field = SavedCells.Name };
        }

        if (save.AllBlock.Find(cell => cell is not { Type: BlockType.Normal, CoverType: CoverType.None }) is { } other)
        {
            yield return new(SavedCells.Name, $"the {other.Type} at ({other.X}, {other.Y}) is a plain block with no cover, as the game saves");
        }

        if (!save.widgets.TrueForAll(piece => piece.Id is > 0 and <= HighestSavedShapeId))
        {
            yield return new(SavedPieces.Name, "every piece is in the shape table");
        }

        var slots = save.widgets.Select(piece => piece.Index).ToList();
        if (!slots.TrueForAll(slot => slot is >= 0 and < WidgetsManager.TraySize) || slots.Distinct().Count() != slots.Count)
        {
            yield return new(SavedPieces.Name, $"every piece stands in a slot of its own, 0 to {WidgetsManager.TraySize - 1}");
        }
    }
}
