using System.Diagnostics;
using System.Threading;

namespace Tenon.Tools;

/// <summary>
/// Draws after every step as the window does without a graphics card, at the window's pace, and times each frame by the wall
/// clock: the step, the look for changes and the drawing, with whatever they rasterise, compile, collect or wait for.
/// Not timed are the bot's thinking between steps and the copy of the pixels to a screen.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(RuntimeClock.StepSeconds);

    private readonly TestApp app;
    private readonly Stopwatch frame = Stopwatch.StartNew();
    private List<double> milliseconds = [];

    public FrameMeter(TestApp app)
    {
        this.app = app;
        app.Runtime.ExpectDrawing(Stage.WindowWidth, Stage.WindowHeight);
        app.Stepping += Begin;
        app.Stepped += Finish;
    }

    public RasterFrame Raster { get; } = new(Stage.WindowWidth, Stage.WindowHeight, Environment.ProcessorCount);

    /// <summary>The time of each frame that the play takes.</summary>
    public List<double> Time(Action play)
    {
        milliseconds = [];
        play();
        return [.. milliseconds];
    }

    public void Dispose()
    {
        app.Stepping -= Begin;
        app.Stepped -= Finish;
        Raster.Dispose();
    }

    /// <summary>Without the wait, work on other threads would get less time to finish than it does in play.</summary>
    private void Begin()
    {
        Thread.Sleep(Math.Max(0, (int)(FrameTime - frame.Elapsed).TotalMilliseconds));
        frame.Restart();
    }

    private void Finish()
    {
        if (app.Runtime.HasChanged())
        {
            Raster.Draw(app.Runtime);
        }

        milliseconds.Add(frame.Elapsed.TotalMilliseconds);
    }
}
