/*
 * Recolours pictures through two caches. Filter turns a tint, a grey amount and a flat flag into a
 * shared filter, or null when nothing would change; Filtered draws an image through a filter once
 * and keeps the copy. The caches own what they return and dispose all of it when they overflow, so
 * callers must neither dispose a result nor keep it across later calls.
 */
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>The colour filters in use, and copies of rasters that have been through one.</summary>
internal sealed class Tints
{
    private const int FiltersKept = 512;
    private const int CopiedPixelsKept = 1_500_000;

    private readonly Dictionary<(SKColor Tint, byte Grey, bool Flat), SKColorFilter> filters = [];
    private readonly Dictionary<(SKImage Image, SKColorFilter Filter), SKImage> copies = [];
    private int copiedPixels;

    /// <summary>Without a GPU, a picture that needs no filter is drawn several times as fast.</summary>
    public SKImage Filtered(SKImage image, SKColorFilter filter)
    {
        if (copies.TryGetValue((image, filter), out var known))
        {
            return known;
        }

        // Checked before the new copy is added, so the total can pass the limit by one picture;
        // the next miss then empties the cache.
        if (copiedPixels > CopiedPixelsKept)
        {
            Release(copies);
            copiedPixels = 0;
        }
        using var surface = SKSurface.Create(image.Info);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        copiedPixels += image.Width * image.Height;
        return copies[(image, filter)] = surface.Snapshot();
    }

    public SKColorFilter? Filter(SKColor tint, byte grey, bool flat)
    {
        if (tint == SKColors.White && grey == 0 && !flat)
        {
            return null;
        }

        if (filters.TryGetValue((tint, grey, flat), out var known))
        {
            return known;
        }

        if (filters.Count >= FiltersKept)
        {
            Release(filters);
        }

        // Flat outranks grey: SrcIn keeps only the picture's alpha and fills it with the tint,
        // whereas Modulate multiplies the two.
        return filters[(tint, grey, flat)] = grey > 0 && !flat
            ? GreyFilter(tint, grey / 255f)
            : SKColorFilter.CreateBlendMode(tint, flat ? SKBlendMode.SrcIn : SKBlendMode.Modulate);
    }

    private static void Release<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        foreach (var value in cache.Values)
        {
            value.Dispose();
        }

        cache.Clear();
    }

    private static SKColorFilter GreyFilter(SKColor tint, float amount)
    {
        ReadOnlySpan<float> brightness = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> gain = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Blends from the identity matrix to brightness, then applies the tint. At full
                // grey with a red gain of 0.5, the red row is 0.15, 0.295, 0.055.
                matrix[row * 5 + column] = gain[row] * float.Lerp(row == column ? 1 : 0, brightness[column], amount);
            }
        }
        // Passes the picture's alpha through unchanged.
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
