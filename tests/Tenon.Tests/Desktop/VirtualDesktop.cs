using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using System.Threading;

namespace Tenon.Tests;

/// <summary>An X server with a window manager, and a hand on its mouse and keyboard.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tenon-screen-").FullName;
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;
    private readonly (string, string?) display;
    private string window = "";

    public VirtualDesktop()
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "900x760x24", "-noreset", "-fbdir", folder]);
        display = ("DISPLAY", ":" + server.ReadLine());
        windowManager = new ChildProcess("openbox", [], display);
        Until(() => Xdotool("get_num_desktops") != "", "the window manager");
    }

    /// <summary>Waits for a condition. The game's pace is unknown, so the gesture that should bring it about is repeated.</summary>
    public static void Until(Func<bool> condition, string what, Action? gesture = null)
    {
        const int PollsPerGesture = 30;
        var waited = Stopwatch.StartNew();
        for (int poll = 0; !condition(); poll++)
        {
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"Gave up waiting for {what}.");
            if (poll % PollsPerGesture == 0)
            {
                gesture?.Invoke();
            }

            Thread.Sleep(100);
        }
    }

    public ChildProcess Launch(string dataFolder, params (string, string?)[] environment) =>
        ChildProcess.Game(["--data-dir", dataFolder, "--seed", "1"], [display, .. environment]);

    /// <summary>Starts the game and waits until its window shows a picture.</summary>
    public ChildProcess Open(string dataFolder, params (string, string?)[] environment)
    {
        const int ColoursOfAPicture = 2000;
        ChildProcess game = Launch(dataFolder, environment);
        Until(() => game.HasExited || ((window = Xdotool("getactivewindow")) != "" && CountColours() > ColoursOfAPicture), "the window");
        Assert.False(game.HasExited, game.HasExited ? game.Finish().Errors : null);
        return game;
    }

    public void Resize(int width, int height) => Xdotool($"windowsize --sync {window} {width} {height}");

    public void Click(Vector2 point) => Xdotool($"{MoveTo(point)} click 1 sleep 0.7");

    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool($"{MoveTo(from)} mousedown 1 sleep 0.2 {MoveTo((from + to) / 2)} sleep 0.2 {MoveTo(to)} sleep 0.4 mouseup 1");

    public void Press(string keys) => Xdotool($"key {keys} sleep 0.7");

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
        MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"))).ToArray().Distinct().Count();

    /// <summary>The command that puts the mouse over a point of the game's screen, whatever the window's shape.</summary>
    private string MoveTo(Vector2 point)
    {
        GroupCollection found = Regex.Match(Xdotool($"getwindowgeometry {window}"), @"(\d+)x(\d+)").Groups;
        var size = new Vector2(int.Parse(found[1].Value), int.Parse(found[2].Value));
        float scale = Math.Min(size.X / Screen.DesignSize.X, size.Y / Screen.DesignSize.Y);
        return $"mousemove --window {window} {(int)((size.X / 2) + (point.X * scale))} {(int)((size.Y / 2) - (point.Y * scale))}";
    }

    private string Xdotool(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(), display);
        return xdotool.Finish().Output.Trim();
    }
}
