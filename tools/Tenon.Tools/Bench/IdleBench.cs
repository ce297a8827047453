using SkiaSharp;

namespace Tenon.Tools;

/// <summary>What the game's thread allocates in a minute on a still board, steps and the window's look for changes together.</summary>
internal static class IdleBench
{
    private const int Steps = 60 * RuntimeClock.StepsPerSecond;

    public static IEnumerable<Reading> Measure()
    {
        using TestGame game = Stage.StartBusyBoard();
        using var surface = SKSurface.Create(new SKImageInfo(Stage.WindowWidth, Stage.WindowHeight));
        Runtime runtime = game.App.Runtime;
        game.App.Run(10);
        runtime.Draw(surface.Canvas, Stage.WindowWidth, Stage.WindowHeight);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < Steps; step++)
        {
            runtime.Step();
            runtime.HasChanged();
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return [new("idle_alloc_bytes", Math.Ceiling((double)bytes / Steps), "bytes/step")];
    }
}
