using System.Diagnostics;
using System.IO;
using Tenon.Desktop;

namespace Tenon.Tools;

/// <summary>
/// The resident memory of the desktop app, with its window, sound and server, once a bot has won levels 1 to 20 in it by
/// pointer from an empty data folder. No garbage is collected for the reading. The process is the game's plus the bot, under
/// the game's runtime settings; to fit into a minute it takes several steps to each frame that it draws.
/// </summary>
internal static class MemoryBench
{
    public const string PilotOption = "--pilot";

    private const int Levels = 20;
    private const int StepsPerFrame = 20;
    private const long BytesPerMb = 1 << 20;

    public static IEnumerable<Reading> Measure()
    {
        using VirtualDesktop desktop = Stage.Desktop();
        using var saves = TestApp.Bare();
        string settings = Path.ChangeExtension(typeof(DesktopApp).Assembly.Location, "runtimeconfig.json");
        using var game = new ChildProcess(
            "dotnet",
            ["exec", "--runtimeconfig", settings, typeof(MemoryBench).Assembly.Location, BenchCommand.Name, PilotOption, saves.DataFolder],
            [desktop.Display, ("WAYLAND_DISPLAY", null), Stage.SilentSound]);
        (int exitCode, string output, string errors) = game.Finish();
        return exitCode == 0 && Array.ConvertAll(output.Trim().Split(), long.Parse) is [var resident, var peak]
            ? [new("rss_mb", resident / BytesPerMb, "MB"), new("rss_peak_mb", peak / BytesPerMb, "MB")]
            : throw new InvalidOperationException($"The game did not get through its levels: {errors}");
    }

    /// <summary>The other process's side. It prints what is resident at the end, and the most that ever was.</summary>
    public static void PlayInWindow(string dataFolder) => DesktopApp.Run(dataFolder, null, seed: 1, (runtime, runFrame) =>
    {
        int steps = 0;
        var app = TestApp.InWindow(runtime, () => (steps++ % StepsPerFrame == 0 ? runFrame : runtime.Step)());
        var traveller = new Traveller(app, isWatched: true);
        while (UserData.Instance.CurMaxLevel <= Levels)
        {
            traveller.PlayNextAttempt();
            traveller.GoOnUntil(() => Scenes.Find<HomePage>() != null || Dialog.Top is ElementCollectDialog);
        }

        using var self = Process.GetCurrentProcess();
        Console.WriteLine($"{self.WorkingSet64} {self.PeakWorkingSet64}");
        runtime.RequestQuit();
    });
}
