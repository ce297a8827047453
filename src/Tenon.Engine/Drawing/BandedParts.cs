using System.Threading;
using System.Threading.Tasks;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>
/// The parts of one frame's recording, played in order on every band as soon as each is recorded. Workers take bands from the
/// first part on, while the walk goes on; the drawing thread takes those that are left once it has recorded the last. A band
/// that has played all there is waits for the next part, or for the word that there are no more.
/// </summary>
internal sealed class BandedParts(SKCanvas[] bands) : IDisposable
{
    private readonly List<SKPicture> parts = [];

    // A plain object, for Monitor.Wait.
    private readonly object gate = new();
    private bool isComplete;
    private int bandsTaken;
    private Task? helping;

    /// <summary>
    /// Sets the workers going before the first part is recorded: the pool wakes them one after another, which takes longer than
    /// playing a band, so they are best woken while the scene is walked.
    /// </summary>
    public void Begin() => helping = Task.Run(() => Parallel.For(0, bands.Length - 1, _ => PlayBands()));

    /// <summary>Takes the part over, to be played on every band after those before it.</summary>
    public void Add(SKPicture part)
    {
        lock (gate)
        {
            parts.Add(part);
            Monitor.PulseAll(gate);
        }

    }

    /// <summary>Says that no part will follow, plays what bands are left, and returns when every band has played them all.</summary>
    public void Finish()
    {
        lock (gate)
        {
            isComplete = true;
            Monitor.PulseAll(gate);
        }

        PlayBands();
        helping?.Wait();
    }

    public void Dispose()
    {
        parts.ForEach(part => part.Dispose());
        parts.Clear();
    }

    private void PlayBands()
    {
        for (int band; (band = Interlocked.Increment(ref bandsTaken) - 1) < bands.Length;)
        {
            for (int i = 0; Next(i) is { } part; i++)
            {
                bands[band].DrawPicture(part);
            }
        }
    }

    private SKPicture? Next(int index)
    {
        lock (gate)
        {
            while (index >= parts.Count && !isComplete)
            {
                Monitor.Wait(gate);
            }

            return index < parts.Count ? parts[index] : null;
        }
    }
}
