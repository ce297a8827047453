using System.Runtime.CompilerServices;
using System.Threading;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>
/// The rasters that one runtime draws from, at its own scale. A drawing keeps a single raster for each zoom, and a runtime
/// drawing at another scale replaces it; held here, the rasters that a frame was drawn from stay its own, so the same scene
/// draws the same frame whatever else runs in the process.
/// </summary>
internal sealed class RasterShelf
{
    private const int Zooms = SvgSprite.MaxZoom - SvgSprite.MinZoom + 1;

    // A picture made at run time may be let go while it is shelved, so it is held weakly.
    private readonly ConditionalWeakTable<Sprite, SKImage?[]> kept = [];
    private readonly Lock gate = new();
    private float scale;

    /// <summary>The raster kept for that sprite and zoom at <paramref name="rasterScale"/>. At a new scale the old ones go.</summary>
    public SKImage? Find(Sprite sprite, float rasterScale, int zoom)
    {
        lock (gate)
        {
            if (rasterScale != scale)
            {
                scale = rasterScale;
                kept.Clear();
                return null;
            }

            return kept.TryGetValue(sprite, out var images) ? images[zoom - SvgSprite.MinZoom] : null;
        }
    }

    /// <summary>Keeps a raster made at <paramref name="rasterScale"/>, unless the runtime has moved on to another since. Any thread may.</summary>
    public SKImage Keep(Sprite sprite, float rasterScale, int zoom, SKImage image)
    {
        lock (gate)
        {
            if (rasterScale == scale)
            {
                kept.GetValue(sprite, static _ => new SKImage?[Zooms])[zoom - SvgSprite.MinZoom] = image;
            }
        }

        return image;
    }
}
