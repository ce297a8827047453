using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using System.Threading;
using SkiaSharp;

namespace Tenon.Tools;

/// <summary>
/// From launching the game's own executable until the display shows what a rehearsal shows just after the splash. The splash's
/// cover takes the pointer until it has faded, and tints every pixel till then. The figure is the worse of two medians: a new
/// player's, who opens on the first level, and a seasoned one's, who opens on the map.
/// </summary>
internal static class StartupBench
{
    private const int Launches = 5;
    private const int PixelsApart = 16;
    private const int PollMilliseconds = 2;

    /// <summary>The rest of the window may be moving: a pointing hand, a windmill.</summary>
    private const double ShareThatMatches = 0.6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public static IEnumerable<Reading> Measure()
    {
        using VirtualDesktop desktop = Stage.Desktop();
        double fresh = MedianLaunch(desktop, profile: null);
        double seasoned = MedianLaunch(desktop, Stage.SeasonedPlayer);
        return
        [
            new("startup_ms", Math.Max(fresh, seasoned), "ms"),
            new("startup_new_player_ms", fresh, "ms"),
            new("startup_to_map_ms", seasoned, "ms"),
        ];
    }

    private static double MedianLaunch(VirtualDesktop desktop, Action? profile)
    {
        using var file = MemoryMappedFile.CreateFromFile(desktop.ScreenFile);
        using MemoryMappedViewAccessor screen = file.CreateViewAccessor();
        List<(int X, int Y, SKColor Colour)> expected = Rehearse(profile);
        (int left, int top) = FindWindow(desktop);

        List<double> times = [];
        while (times.Count < Launches)
        {
            using var saves = TestApp.Bare();
            profile?.Invoke();
            Prefs.Save();
            VirtualDesktop.Until(() => !IsShown(), "the last window to go");

            var waited = Stopwatch.StartNew();
            using ChildProcess game = desktop.Launch(saves.DataFolder, Stage.SilentSound);
            while (!IsShown())
            {
                Thread.Sleep(waited.Elapsed < Patience ? PollMilliseconds : throw new TimeoutException("The first screen never came."));
            }

            times.Add(waited.ElapsedMilliseconds);
        }

        return times.Median();

        bool IsShown() =>
            expected.Count(pixel => ColourAt(left + pixel.X, top + pixel.Y) == pixel.Colour) > expected.Count * ShareThatMatches;

        // Counted back from the end of the file, which begins with a header.
        SKColor ColourAt(int x, int y)
        {
            int pixelsToEnd = (Stage.ScreenHeight - y) * Stage.ScreenWidth - x;
            return new SKColor(screen.ReadUInt32(screen.Capacity - sizeof(uint) * pixelsToEnd)).WithAlpha(byte.MaxValue);
        }
    }

    private static List<(int X, int Y, SKColor Colour)> Rehearse(Action? profile)
    {
        using var app = TestApp.Start(profile: profile);
        using var picture = SKBitmap.Decode(app.Runtime.Screenshot(Stage.WindowWidth, Stage.WindowHeight));
        return
        [
            .. from y in Enumerable.Sequence(0, picture.Height - 1, PixelsApart)
               from x in Enumerable.Sequence(0, picture.Width - 1, PixelsApart)
               select (x, y, picture.GetPixel(x, y)),
        ];
    }

    /// <summary>This launch is not timed, and leaves the game's files in the system's cache.</summary>
    private static (int X, int Y) FindWindow(VirtualDesktop desktop)
    {
        using var saves = TestApp.Bare();
        using ChildProcess game = desktop.Open(saves.DataFolder, Stage.SilentSound);
        return desktop.WindowCorner();
    }
}
