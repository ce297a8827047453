/*
 * Draws a contact sheet of level openings. Batch starts each level in a game of its own and takes
 * an encoded screenshot; Draw then decodes these one after another and copies a strip of each into
 * a grid. The grid follows the order of the chosen levels, row by row.
 */
using System.CommandLine;
using System.IO;
using SkiaSharp;

namespace Tenon.Tools;

internal static class SheetCommand
{
    private const int Columns = 10;
    private const int TileWidth = 198;
    /// <summary>
    /// Multiplying first keeps the result exact: 198 * 16 / 9 is 352.
    /// </summary>
    private const int TileHeight = TileWidth * 16 / 9;
    private const float EntranceSeconds = 2.5f;

    /// <summary>The goal card, the board and the tray, as shares of the screen's height.</summary>
    private const float ShownFrom = 0.01f, ShownTo = 0.92f;

    public static Command Build()
    {
        var png = new Argument<FileInfo>("png") { Description = "The picture to write." };
        var command = new Command("sheet", "Draw the levels' first screens side by side.") { png };
        var levels = new LevelOptions(command);
        command.SetAction(result => Draw(Batch.Run("Drawing", levels.Chosen(result), Screenshot), result.GetRequiredValue(png)));
        return command;
    }

    private static byte[] Screenshot(LevelId level)
    {
        // The seed is fixed, so repeated sheets start each level from the same one.
        using var game = level.Start(seed: 1);
        game.App.Run(EntranceSeconds);
        return game.App.Runtime.Screenshot(TileWidth, TileHeight);
    }

    private static void Draw(byte[][] screens, FileInfo file)
    {
        // Whole pixels keep the tiles flush: of 352 the strip starts at 3 and is 320 high.
        var shown = SKRect.Create(0, (int)(TileHeight * ShownFrom), TileWidth, (int)(TileHeight * (ShownTo - ShownFrom)));
        // Rounds up, so 23 screens take (23 + 9) / 10 = 3 rows.
        var rows = (screens.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(screens.Length, Columns) * TileWidth, rows * (int)shown.Height));
        foreach (var (index, screen) in screens.Index())
        {
            using var image = SKImage.FromEncodedData(screen);
            // The row comes from whole-number division: index 22 lands in column 2 of row 2, at x
            // 396 and y 640.
            var place = SKRect.Create(index % Columns * TileWidth, index / Columns * shown.Height, TileWidth, shown.Height);
            surface.Canvas.DrawImage(image, shown, place, SKSamplingOptions.Default);
        }

        using var sheet = surface.Snapshot();
        using var encoded = sheet.Encode();
        File.WriteAllBytes(file.FullName, encoded.ToArray());
    }
}
