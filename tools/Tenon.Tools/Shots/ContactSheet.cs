/*
 * Draws image files into a grid of equal cells, left to right and then down, and writes the sheet
 * to one file. The surface's size and each picture's place come from the same two pitches, so a
 * change to a cell's size moves both together.
 */
using System.IO;
using SkiaSharp;

namespace Tenon.Tools;

/// <summary>Many screenshots on one picture, each above its name. Sizes are pixels.</summary>
internal static class ContactSheet
{
    private const int MostColumns = 7;
    private const int Width = 324;
    private const int Height = 576;
    private const int Gap = 12;
    private const int CaptionHeight = 30;
    private const int PitchX = Width + Gap;
    private const int PitchY = Height + CaptionHeight + Gap;

    public static void Save(IReadOnlyList<string> files, string path)
    {
        // Rounds up so that a part-filled last row counts: 10 files give 7 columns and (10 + 6) /
        // 7 = 2 rows. The list must hold at least one file, as zero columns would divide by zero.
        int columns = Math.Min(files.Count, MostColumns), rows = (files.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(Gap + columns * PitchX, Gap + rows * PitchY));
        using var font = new SKFont(SKTypeface.Default, 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x20, 0x18, 0x12));
        foreach (var (index, file) in files.Index())
        {
            // Index 9 falls in column 2 of row 1, so its box starts at 12 + 2 * 336 = 684 across
            // and 12 + 618 = 630 down. A picture of other proportions is stretched to fit.
            var box = SKRect.Create(Gap + index % columns * PitchX, Gap + index / columns * PitchY, Width, Height);
            using var picture = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(picture, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            string name = Path.GetFileNameWithoutExtension(file);
            surface.Canvas.DrawText(name, box.MidX, box.Bottom + font.Spacing, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
