using System.Diagnostics;
using System.Threading;

namespace Tenon.Tools;

/// <summary>The share of one core that all the threads of the game's own executable use while its window is minimised.</summary>
internal static class MinimisedBench
{
    private static readonly TimeSpan TimeToSettle = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan TimeWatched = TimeSpan.FromSeconds(8);

    public static IEnumerable<Reading> Measure()
    {
        using VirtualDesktop desktop = Stage.Desktop();
        using TestApp saves = Stage.Install();
        Prefs.Save();
        using ChildProcess game = desktop.Open(saves.DataFolder, Stage.SilentSound);
        Thread.Sleep(TimeToSettle);
        desktop.Minimise();
        Thread.Sleep(TimeToSettle);

        TimeSpan before = game.ProcessorTime;
        var watched = Stopwatch.StartNew();
        Thread.Sleep(TimeWatched);
        return [new("minimised_cpu", 100 * (game.ProcessorTime - before) / watched.Elapsed, "%")];
    }
}
