/*
 * Presents a ready-made image as a sprite sized one unit to a pixel.
 */
using SkiaSharp;

namespace Tenon.Engine;

internal sealed class PixelSprite : Sprite
{
    private readonly SKImage image;

    public PixelSprite(SKImage image) : base("pixels")
    {
        this.image = image;
        Size = new Vector2(image.Width, image.Height);
    }

    /// <summary>
    /// Ignores scale and zoom, so enlarging stretches the same pixels.
    /// </summary>
    internal override SKImage Raster(float scale, int zoom) => image;
}
