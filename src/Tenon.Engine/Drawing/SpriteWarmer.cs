using System.Threading;

namespace Tenon.Engine;

/// <summary>Goes through the whole art folder on a thread of its own, and leaves each sprite with a raster to be drawn from.</summary>
internal sealed class SpriteWarmer : IDisposable
{
    /// <summary>In square canvas units. To save memory, a larger picture is made at half size until it is shown.</summary>
    private const float SmallArea = 256 * 256;

    private Thread? worker;
    private volatile bool isStopped;

    public void Start()
    {
        var (library, scale) = (Resources.Library, Runtime.Current.RasterScale);
        if (worker != null || scale == 0)
        {
            return;
        }

        worker = new Thread(() => WarmAll(library, scale)) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    public void Dispose()
    {
        isStopped = true;
        worker?.Join();
    }

    private void WarmAll(ResourceLibrary library, float scale)
    {
        foreach (string path in library.ArtPaths.TakeWhile(_ => !isStopped))
        {
            Log.Guard(() =>
            {
                if (library.FindSprite(path) is { } sprite && sprite.Likeness(0) == null)
                {
                    sprite.Raster(scale, sprite.Size.X * sprite.Size.Y <= SmallArea ? 0 : -1);
                }
            });
        }
    }
}
