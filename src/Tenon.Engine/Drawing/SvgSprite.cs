using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;
using SkiaSharp;
using Svg.Skia;

namespace Tenon.Engine;

/// <summary>A drawing that is rasterised on first use, at the scale that the window needs.</summary>
internal sealed partial class SvgSprite : Sprite
{
    public const int MinZoom = -2;
    public const int MaxZoom = 2;

    private const int MaxSidePixels = 4096;

    // The SVG reader keeps shared tables of its own.
    private static readonly Lock ReaderGate = new();

    private readonly Lock gate = new();
    private readonly string file;
    private readonly Lazy<SvgPalette> palette;
    private readonly SKImage?[] rasters = new SKImage?[MaxZoom - MinZoom + 1];
    private SKPicture? picture;
    private float rasterScale;

    public SvgSprite(string name, string file, Lazy<SvgPalette> palette) : base(name)
    {
        (this.file, this.palette) = (file, palette);
        var header = HeaderAttribute().Matches(RootTag().Match(File.ReadAllText(file)).Value).ToDictionary(
            match => match.Groups[1].Value,
            match => match.Groups[2].Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray());
        Size = new Vector2(header["width"][0], header["height"][0]);
        if (header.GetValueOrDefault("data-slice") is [var left, var top, var right, var bottom])
            Slice = new Insets(left, top, right, bottom);
    }

    internal override SKImage Raster(float scale, int zoom)
    {
        lock (gate)
        {
            if (scale != rasterScale)
                Array.Clear(rasters);
            rasterScale = scale;
            return rasters[zoom - MinZoom] ??= Rasterise(scale * MathF.Pow(2, zoom));
        }
    }

    private SKImage Rasterise(float scale)
    {
        picture ??= Parse();
        scale = Math.Min(scale, MaxSidePixels / Math.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private SKPicture Parse()
    {
        string text = palette.Value.Complete(File.ReadAllText(file));
        lock (ReaderGate)
            return new SKSvg().FromSvg(text) ?? throw new InvalidDataException($"{Name} is not a drawing.");
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""\s(width|height|data-slice)=["']([\d. ]+)""")]
    private static partial Regex HeaderAttribute();
}
