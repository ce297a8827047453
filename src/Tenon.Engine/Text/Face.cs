/*
 * Looks up and shapes the glyphs of one typeface, with a lock around the font and shaper that Has
 * and Shape share. Shape works at one fixed size and divides it out, so its runs can be scaled to
 * any text size. Sized makes a new font on each call and needs no lock.
 */
using System.Threading;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tenon.Engine;

/// <summary>A font and its shaper, shared by all threads.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private const float ShapingSize = 100;

    private readonly Lock gate = new();
    private readonly SKFont font = new(typeface, ShapingSize);
    private SKShaper? shaper;

    public bool Has(int character)
    {
        lock (gate)
        {
            return font.ContainsGlyph(character);
        }
    }

    public GlyphRun Shape(string text)
    {
        lock (gate)
        {
            var shaped = (shaper ??= new SKShaper(typeface)).Shape(text, font);
            // Dividing by the shaping size of 100 turns a width of 250 into 2.5 font sizes.
            return new GlyphRun(
                this,
                Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
                Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
                shaped.Width / ShapingSize);
        }
    }

    public SKFont Sized(float size) => new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
}
