/*
 * Turns one SVG file into images on demand. The constructor takes size, softness and slice from
 * the root tag; Raster later parses and draws the whole file under the sprite's own lock and
 * publishes the result in the slot for that zoom, where Finished and Likeness find it. Order runs
 * Raster on the thread pool, and AwaitOrders waits for a count shared by all sprites to reach
 * zero.
 */
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;
using SkiaSharp;
using Svg.Skia;

namespace Tenon.Engine;

/// <summary>A drawing, with a raster for each zoom that it has been wanted at. Any thread may make one; reading takes no lock.</summary>
internal sealed partial class SvgSprite : Sprite
{
    public const int MinZoom = -2;
    public const int MaxZoom = 2;

    private const int MaxSidePixels = 4096;

    // The SVG reader keeps shared tables of its own.
    private static readonly Lock ReaderGate = new();
    private static int openOrders;

    private readonly Lock gate = new();
    private readonly string file;
    private readonly Lazy<SvgPalette> palette;
    /// <summary>
    /// Indexed by zoom - MinZoom, so zooms -2 to 2 use slots 0 to 4; a zoom outside that range
    /// throws.
    /// </summary>
    private readonly Slot[] slots = [.. Enumerable.Range(MinZoom, MaxZoom - MinZoom + 1).Select(_ => new Slot())];

    public SvgSprite(string name, string file, Lazy<SvgPalette> palette) : base(name)
    {
        (this.file, this.palette) = (file, palette);
        var header = HeaderAttribute().Matches(RootTag().Match(File.ReadAllText(file)).Value).ToDictionary(
            match => match.Groups[1].Value,
            match => match.Groups[2].Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray());
        // Width and height are required: a root tag without either makes the lookup throw.
        Size = new Vector2(header["width"][0], header["height"][0]);
        IsSoft = header.ContainsKey("data-soft");
        if (header.GetValueOrDefault("data-slice") is [var left, var top, var right, var bottom])
        {
            Slice = new Insets(left, top, right, bottom);
        }
    }

    /// <summary>Reads a drawing that has a little of everything.</summary>
    public static void ReadSample() => Read("""
        <svg xmlns="http://www.w3.org/2000/svg" width="1" height="1">
        <linearGradient id="g"><stop stop-color="#FFF"/></linearGradient><filter id="f"><feGaussianBlur stdDeviation="1"/></filter>
        <g transform="rotate(1)" opacity=".5"><path d="M0 0h1v1z" fill="url(#g)" stroke="#000" filter="url(#f)"/></g>
        </svg>
        """).Dispose();

    public static void AwaitOrders() => SpinWait.SpinUntil(static () => Volatile.Read(ref openOrders) == 0);

    internal override SKImage Raster(float scale, int zoom)
    {
        if (Finished(scale, zoom) is { } image)
        {
            return image;
        }

        lock (gate)
        {
            // Looks again inside the lock, since another thread may have finished this raster
            // during the wait. A new scale replaces the rendering in the slot, but lock-free
            // readers may still hold the old image.
            return Finished(scale, zoom) ?? (slots[zoom - MinZoom].Made = new(scale, Rasterise(scale * MathF.Pow(2, zoom)))).Image;
        }
    }

    /// <summary>
    /// Reads the slot once, so scale and image come from the same record even if another thread
    /// replaces it meanwhile.
    /// </summary>
    internal override SKImage? Finished(float scale, int zoom) =>
        slots[zoom - MinZoom].Made is { } made && made.Scale == scale ? made.Image : null;

    /// <summary>
    /// Accepts a raster of any scale. For zoom 0 it tries 0, 1 and 2, then falls back to -1 and at
    /// last -2.
    /// </summary>
    internal override SKImage? Likeness(int zoom)
    {
        // Too many pixels look better than too few.
        for (int larger = zoom; larger <= MaxZoom; larger++)
        {
            if (slots[larger - MinZoom].Made is { } made)
            {
                return made.Image;
            }
        }
        return zoom > MinZoom ? Likeness(zoom - 1) : null;
    }

    internal override void Order(float scale, int zoom, RasterShelf? shelf = null)
    {
        var slot = slots[zoom - MinZoom];
        // The exchange lets one caller through; until that order ends, others for the same zoom
        // return without queueing, whatever their scale.
        if (Finished(scale, zoom) != null || Interlocked.Exchange(ref slot.IsOrdered, true))
        {
            return;
        }

        // Counted before queueing, so that AwaitOrders cannot see zero while this order waits for
        // a thread.
        Interlocked.Increment(ref openOrders);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Log.Guard(() =>
            {
                var image = Raster(scale, zoom);
                shelf?.Keep(this, scale, zoom, image);
            });
            slot.IsOrdered = false;
            Interlocked.Decrement(ref openOrders);
        });
    }

    private SKImage Rasterise(float scale)
    {
        // The parsed drawing is not kept: while its filters live, Skia holds on to every picture that they have made.
        using var drawing = Read(palette.Value.Complete(File.ReadAllText(file)));
        var picture = drawing.Picture ?? throw new InvalidDataException($"{Name} is not a drawing.");
        // Caps the longer side: 1000 by 500 units at scale 8 drops to 4.096 and gives 4096 by 2048
        // pixels.
        scale = Math.Min(scale, MaxSidePixels / Math.Max(Size.X, Size.Y));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Clear(SKColors.Transparent);
        // Rounding changes the size slightly, so each axis is scaled by its actual pixels to fill
        // the surface exactly.
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static SKSvg Read(string text)
    {
        lock (ReaderGate)
        {
            return SKSvg.CreateFromSvg(text);
        }
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""\s(width|height|data-slice|data-soft)=["']([\d. ]+)""")]
    private static partial Regex HeaderAttribute();

    private sealed record Rendering(float Scale, SKImage Image);

    private sealed class Slot
    {
        public volatile Rendering? Made;
        public bool IsOrdered;
    }
}
