/*
 * Keeps channels as floats and converts them to Skia's bytes only for drawing. Lerp and WithAlpha
 * do not clamp, so values outside 0 to 1 last until ToByte.
 */
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float alpha = 1f) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    /// <summary>
    /// Adding a half rounds to nearest, as the cast truncates: 0.5 gives 128. Clamping first keeps
    /// the cast in range.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
