using System.Numerics;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>Draws graphics on a canvas whose origin is at the pivot of the node in hand, y down.</summary>
internal sealed class Painter
{
    // How far a raster is stretched before one of twice the size is made.
    private const float ZoomSlack = 1.25f;
    private const float SoftZoomSlack = 1.6f;

    private const int LeastUnfilteredPixels = 200;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly Tints tints = new();
    private readonly RasterShelf shelf = new();
    private Matrix3x2 toDevice;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Pixels to a canvas unit in the sprites' rasters.</summary>
    public float RasterScale { get; set; }

    /// <summary>Whether to wait for every raster. Otherwise one of another size is stretched while the right one is being made.</summary>
    public bool Waits { get; set; }

    /// <summary>Set when such a stretched raster is drawn.</summary>
    public bool WasRough { get; set; }

    public float Alpha { get; private set; }

    /// <summary>Pixels to a unit of the node in hand.</summary>
    public float DeviceScale => MathF.Sqrt(MathF.Abs(toDevice.GetDeterminant()));

    /// <param name="matrix">From the node's units, y up, to pixels.</param>
    public void Enter(Matrix3x2 matrix, float alpha)
    {
        (toDevice, Alpha) = (matrix, alpha);
        Canvas.SetMatrix(new SKMatrix(matrix.M11, -matrix.M21, matrix.M31, matrix.M12, -matrix.M22, matrix.M32, 0, 0, 1));
    }

    public SKPaint ShapePaint(Color color, bool additive = false, float strokeWidth = 0)
    {
        shapePaint.Color = color.ToSkia(Alpha);
        shapePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        shapePaint.IsAntialias = true;
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return shapePaint;
    }

    public SKPaint ImagePaint(Color tint, bool additive = false, float grey = 0, bool silhouette = false)
    {
        imagePaint.Color = Color.White.ToSkia(tint.A * Alpha);
        imagePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        imagePaint.ColorFilter = tints.Filter(tint.WithAlpha(1).ToSkia(), (byte)(Math.Clamp(grey, 0, 1) * 255), silhouette);
        return imagePaint;
    }

    public void DrawSprite(Sprite sprite, Rect rect, SKPaint paint)
    {
        if (sprite.Slice != default)
        {
            DrawSliced(sprite, rect, paint);
            return;
        }

        var stretch = rect.Size / sprite.Size;
        var image = RasterOf(sprite, MathF.Sqrt(stretch.X * stretch.Y));
        DrawWhole(sprite, image, rect, LiesOnPixels(image, rect) ? Exact : Sampling(sprite, image, rect.Width), paint);
    }

    public void DrawTiled(Sprite sprite, Rect rect, Vector2 offset, SKPaint paint)
    {
        var image = RasterOf(sprite, 1);
        var corner = rect.Min - (offset - Vector2.Truncate(offset)) * sprite.Size;
        var placement = SKMatrix.CreateScaleTranslation(sprite.Size.X / image.Width, sprite.Size.Y / image.Height, corner.X, -corner.Y);
        var sampling = Sampling(sprite, image, sprite.Size.X);
        using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, sampling, placement);
        paint.Shader = tiles;
        Canvas.DrawRect(rect.ToSkia(), paint);
        paint.Shader = null;
    }

    /// <summary>Draws a sprite that has no node, such as a particle.</summary>
    public void DrawLoose(Sprite sprite, Vector2 center, float width, float degrees, Color tint, bool additive)
    {
        var size = sprite.Size * (width / sprite.Size.X);
        var image = RasterOf(sprite, width / sprite.Size.X);
        Canvas.Save();
        Canvas.Translate(center.X, -center.Y);
        Canvas.RotateDegrees(-degrees);
        DrawWhole(sprite, image, new Rect(-size / 2, size), Sampling(sprite, image, width), ImagePaint(tint, additive));
        Canvas.Restore();
    }

    private void DrawWhole(Sprite sprite, SKImage image, Rect rect, SKSamplingOptions sampling, SKPaint paint)
    {
        if (sprite.IsSoft && paint.ColorFilter is { } filter)
        {
            (image, paint.ColorFilter) = (tints.Filtered(image, filter), null);
        }

        Canvas.DrawImage(image, rect.ToSkia(), sampling, paint);
    }

    private SKImage RasterOf(Sprite sprite, float stretch)
    {
        float wanted = Math.Max(stretch * DeviceScale / RasterScale / (sprite.IsSoft ? SoftZoomSlack : ZoomSlack), 0.01f);
        int zoom = Math.Clamp((int)MathF.Ceiling(MathF.Log2(wanted)), SvgSprite.MinZoom, SvgSprite.MaxZoom);
        if (shelf.Find(sprite, RasterScale, zoom) is { } kept)
        {
            return kept;
        }

        if (sprite.Finished(RasterScale, zoom) is { } finished)
        {
            return shelf.Keep(sprite, RasterScale, zoom, finished);
        }

        if (Waits || sprite.Likeness(zoom) is not { } likeness)
        {
            return shelf.Keep(sprite, RasterScale, zoom, sprite.Raster(RasterScale, zoom));
        }

        sprite.Order(RasterScale, zoom, shelf);
        WasRough = true;
        return likeness;
    }

    /// <summary>In a small raster even a soft edge is only a pixel wide.</summary>
    private SKSamplingOptions Sampling(Sprite sprite, SKImage image, float width) =>
        sprite.IsSoft && image.Width >= LeastUnfilteredPixels && width * DeviceScale <= image.Width * SoftZoomSlack ? Exact : Smooth;

    /// <summary>Such a picture needs no filtering, which makes large backgrounds several times cheaper without a GPU.</summary>
    private bool LiesOnPixels(SKImage image, Rect rect)
    {
        const int LargePixels = 300 * 300;
        return image.Width * image.Height > LargePixels && toDevice.M12 == 0 && toDevice.M21 == 0
            && MathF.Abs(rect.Width * toDevice.M11 - image.Width) < 1 && MathF.Abs(-rect.Height * toDevice.M22 - image.Height) < 1;
    }

    private void DrawSliced(Sprite sprite, Rect rect, SKPaint paint)
    {
        // A rectangle too small for the corners gets all of them smaller, so that they stay round.
        var (edge, box) = (sprite.Slice, rect.ToSkia());
        float fit = Math.Min(1, Math.Min(rect.Width / edge.Total.X, rect.Height / edge.Total.Y));
        var image = RasterOf(sprite, fit);
        var pixels = new Vector2(image.Width, image.Height) / sprite.Size;
        ReadOnlySpan<float> fromX = [0, edge.Left * pixels.X, image.Width - edge.Right * pixels.X, image.Width];
        ReadOnlySpan<float> fromY = [0, edge.Top * pixels.Y, image.Height - edge.Bottom * pixels.Y, image.Height];
        ReadOnlySpan<float> toX = [box.Left, box.Left + edge.Left * fit, box.Right - edge.Right * fit, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + edge.Top * fit, box.Bottom - edge.Bottom * fit, box.Bottom];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var to = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (to.Width > 0 && to.Height > 0)
                {
                    Canvas.DrawImage(image, from, to, Smooth, paint);
                }
            }
        }
    }
}
