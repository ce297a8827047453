namespace Tenon.Engine;

/// <summary>Shaped glyphs of one font. Places and width are in font sizes, y down.</summary>
internal sealed record GlyphRun(Face Face, ushort[] Glyphs, Vector2[] Places, float Width);
