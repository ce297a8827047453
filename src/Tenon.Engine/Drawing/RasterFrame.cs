using System.Threading.Tasks;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>
/// A frame drawn on the processor with all its cores: the scene is recorded, and each band of rows plays the recording back on
/// a thread of its own. Without a graphics card the filling of pixels is most of a frame's time, so the bands begin on the first
/// part of the recording while the rest of the scene is still being walked.
/// </summary>
public sealed class RasterFrame : IDisposable
{
    /// <summary>Fewer rows than this are not worth a thread.</summary>
    private const int LeastBandRows = 64;

    /// <summary>Each draws on the whole frame, clipped to its own rows, so that every pixel lies where it would without bands.</summary>
    private readonly SKCanvas[] bands;

    public RasterFrame(int width, int height, int cores)
    {
        Bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        int count = Math.Max(1, Math.Min(cores, height / LeastBandRows));
        bands = new SKCanvas[count];
        for (int i = 0; i < count; i++)
        {
            bands[i] = new SKCanvas(Bitmap);
            bands[i].ClipRect(new SKRect(0, height * i / count, width, height * (i + 1) / count));
        }
    }

    public SKBitmap Bitmap { get; }

    public int Width => Bitmap.Width;

    public int Height => Bitmap.Height;

    /// <summary>Draws the runtime's scene, and returns when every pixel is filled.</summary>
    public void Draw(Runtime runtime)
    {
        if (bands.Length == 1)
        {
            runtime.Draw(bands[0], Width, Height);
            return;
        }

        var bounds = SKRect.Create(Width, Height);
        using var recorder = new SKPictureRecorder();
        using var parts = new BandedParts(bands);
        parts.Begin();
        try
        {
            runtime.Draw(recorder.BeginRecording(bounds), Width, Height, nextPart: () =>
            {
                parts.Add(recorder.EndRecording());
                return recorder.BeginRecording(bounds);
            });
            parts.Add(recorder.EndRecording());
        }
        finally
        {
            parts.Finish();
        }
    }

    /// <summary>Plays a recording of the frame's size on it.</summary>
    public void Play(SKPicture picture) => Parallel.For(0, bands.Length, i => bands[i].DrawPicture(picture));

    public void Dispose()
    {
        foreach (var band in bands)
        {
            band.Dispose();
        }

        Bitmap.Dispose();
    }
}
