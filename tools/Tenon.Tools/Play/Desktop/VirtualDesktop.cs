using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Threading;

namespace Tenon.Tools;

/// <summary>An X server with a window manager, and a hand on its mouse and keyboard.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>The window manager's own binding for closing the active window.</summary>
    public const string CloseKeys = "alt+F4";

    private readonly string folder = Directory.CreateTempSubdirectory("tenon-screen-").FullName;
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;
    private string window = "";

    public VirtualDesktop(int width = 900, int height = 760)
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-fbdir", folder]);
        Display = ("DISPLAY", ":" + server.ReadLine());
        windowManager = new ChildProcess("openbox", [], Display);
        Until(() => Xdotool("get_num_desktops") != "", "the window manager");
    }

    /// <summary>The environment variable that sends a program's windows here.</summary>
    public (string, string?) Display { get; }

    /// <summary>The file in which the server keeps the screen: a short header, then four bytes a pixel.</summary>
    public string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    /// <summary>Waits for a condition. The game's pace is unknown, so the gesture that should bring it about is repeated.</summary>
    public static void Until(Func<bool> condition, string what, Action? gesture = null)
    {
        const int PollsPerGesture = 30;
        var waited = Stopwatch.StartNew();
        for (int poll = 0; !condition(); poll++)
        {
            if (waited.Elapsed > ChildProcess.Patience)
            {
                throw new TimeoutException($"Gave up waiting for {what}.");
            }

            if (poll % PollsPerGesture == 0)
            {
                gesture?.Invoke();
            }

            Thread.Sleep(100);
        }
    }

    public ChildProcess Launch(string dataFolder, params (string, string?)[] environment) =>
        ChildProcess.Game(["--data-dir", dataFolder, "--seed", "1"], [Display, .. environment]);

    /// <summary>Starts the game and waits until its window shows a picture.</summary>
    public ChildProcess Open(string dataFolder, params (string, string?)[] environment)
    {
        const int ColoursOfAPicture = 2000;
        ChildProcess game = Launch(dataFolder, environment);
        Until(() => game.HasExited || ((window = Xdotool("getactivewindow")) != "" && CountColours() > ColoursOfAPicture), "the window");
        return game.HasExited ? throw new InvalidOperationException($"The game ended at once: {game.Finish().Errors}") : game;
    }

    public void Resize(int width, int height) => Xdotool($"windowsize --sync {window} {width} {height}");

    /// <summary>The screen pixel at which the window's picture begins.</summary>
    public (int X, int Y) WindowCorner()
    {
        GroupCollection found = Regex.Match(Xdotool($"mousemove --window {window} 0 0 getmouselocation"), @"x:(\d+) y:(\d+)").Groups;
        return (int.Parse(found[1].Value), int.Parse(found[2].Value));
    }

    public void Minimise() => Xdotool($"windowminimize --sync {window}");

    /// <summary>Clicks the game's screen, unless the window has closed, as it may between two gestures that end the game.</summary>
    public void Click(Vector2 point)
    {
        if (MoveTo(point) is { } move)
        {
            Xdotool($"{move} click 1 sleep 0.7");
        }
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        if (MoveTo(from) is { } start && MoveTo((from + to) / 2) is { } middle && MoveTo(to) is { } end)
        {
            Xdotool($"{start} mousedown 1 sleep 0.2 {middle} sleep 0.2 {end} sleep 0.4 mouseup 1");
        }
    }

    public void Press(string keys) => Xdotool($"key {keys} sleep 0.7");

    /// <summary>
    /// Closes the game's window with the player's Alt+F4, as often as it takes. On a busy machine the window manager now and then
    /// lets the keys through to the window, which then sees an F4 and no close.
    /// </summary>
    public void Close(ChildProcess game) => Until(() => game.HasExited, "the game to end after a close", () => Press(CloseKeys));

    public void Dispose()
    {
        windowManager.Dispose();

        // Asked to end, not killed, so that it gives its display number back.
        using (var signal = new ChildProcess("sh", ["-c", $"kill {server.Id}"]))
        {
            server.Finish();
        }

        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private int CountColours() =>
        MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(ScreenFile)).ToArray().Distinct().Count();

    /// <summary>The command that puts the mouse over a point of the game's screen, whatever its shape; null once it has closed.</summary>
    private string? MoveTo(Vector2 point)
    {
        Match geometry = Regex.Match(Xdotool($"getwindowgeometry {window}"), @"(\d+)x(\d+)");
        if (!geometry.Success)
        {
            return null;
        }

        GroupCollection found = geometry.Groups;
        var size = new Vector2(int.Parse(found[1].Value), int.Parse(found[2].Value));
        float scale = Math.Min(size.X / Screen.DesignSize.X, size.Y / Screen.DesignSize.Y);
        return $"mousemove --window {window} {(int)((size.X / 2) + (point.X * scale))} {(int)((size.Y / 2) - (point.Y * scale))}";
    }

    private string Xdotool(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(), Display);
        return xdotool.Finish().Output.Trim();
    }
}
