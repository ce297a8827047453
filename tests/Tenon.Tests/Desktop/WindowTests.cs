using System.IO;
using System.Runtime.InteropServices;

namespace Tenon.Tests;

/// <summary>The real process in a real window. Where to click is found by a rehearsal with no window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tenon-window-").FullName;

    private string PreferencesPath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void WithOpenGlADragWinsTheFirstLevelAloudAndClosingTheWindowKeepsIt()
    {
        using TestGame rehearsal = TestGame.StartLevel(1);
        rehearsal.App.Run(2);
        TarvelWidget piece = rehearsal.Tray.Single();
        Vector2 from = piece.Node.ScreenRect.Center;
        rehearsal.Hold(piece, (3, 3));
        Vector2 to = Input.PointerPosition;

        string recording = Path.Combine(folder, "heard.raw");
        using var desktop = new VirtualDesktop();
        using ChildProcess game = desktop.Open(
            folder, ("LIBGL_ALWAYS_SOFTWARE", "1"), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        VirtualDesktop.Until(() => Stored(GameDefine.CUR_MAIN_MAX_LEVEL) == 2, "the win", () => desktop.Drag(from, to));
        desktop.Press("alt+F4");

        AssertEndsWell(game);
        Assert.Equal(2, Stored(GameDefine.CUR_MAIN_MAX_LEVEL));
        short[] heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray();
        Assert.DoesNotContain(heard, sample => sample is short.MaxValue or short.MinValue);
        Assert.All([SoundConstants.Click_Block, SoundConstants.Put_Success], move => Assert.True(Likeness(heard, move) > 0.99, move));
    }

    [LinuxFact]
    public void WithNoOpenGlAndNoSoundAWideWindowStillTakesClicksAndEscapeAsksToQuit()
    {
        using TestApp rehearsal = TestApp.Start(highestLevel: 3);
        rehearsal.Run(2);
        Vector2 settings = Rehearse("settings");
        Vector2 music = Rehearse("music");
        Dialog.CloseAllDialogs();
        rehearsal.PressKey(Key.Escape);
        rehearsal.WaitFor<ConfirmQuitDialog>();
        Vector2 quit = Rehearse("quit");

        File.WriteAllText(PreferencesPath, """{"CurMainGameLevel":3,"CurMainMaxLevel":3}""");
        using var desktop = new VirtualDesktop();
        using ChildProcess game = desktop.Open(folder, ("SDL_OPENGL_LIBRARY", "/no/such/library"), ("SDL_AUDIO_DRIVER", "none"));
        desktop.Resize(800, 500);
        VirtualDesktop.Until(() => Stored("game_bgm_on") == 1, "the music switch", () =>
        {
            desktop.Click(settings);
            desktop.Click(music);
        });
        desktop.Click(music);
        VirtualDesktop.Until(() => Stored("game_bgm_on") == 0, "one click to count once");

        using (ChildProcess second = desktop.Launch(folder))
        {
            Assert.Contains("already running", second.Finish().Errors);
        }

        desktop.Press("Escape");
        VirtualDesktop.Until(() => game.HasExited, "the game to quit", () =>
        {
            desktop.Press("Escape");
            desktop.Click(quit);
        });
        AssertEndsWell(game);

        Vector2 Rehearse(string button)
        {
            Vector2 point = rehearsal.Reachable(button)!.ScreenRect.Center;
            rehearsal.Click(point);
            rehearsal.Run(1);
            return point;
        }
    }

    [LinuxFact]
    public void ClosingTheWindowSendsASignedInPlayersProgressAndEndsThoughTheServerHangs()
    {
        using var server = new ScriptedServer();
        server.Hang();
        File.WriteAllText(Path.Combine(folder, Desktop.SettingsFile.DefaultName), $$"""{"server_url":"{{server.Url}}"}""");
        File.WriteAllText(PreferencesPath, """{"CurMainGameLevel":3,"CurMainMaxLevel":3,"UserAuth":"{\"id\":\"7\",\"auth_type\":1}"}""");
        using var desktop = new VirtualDesktop();
        using ChildProcess game = desktop.Open(folder, ("SDL_AUDIO_DRIVER", "none"));

        desktop.Press("alt+F4");

        AssertEndsWell(game);
        Assert.Contains("\"curNormalLevel\":3,", Assert.Single(server.Requests).Unscrambled);
    }

    [LinuxFact]
    public void ABadLaunchNamesWhatIsWrongAndChangesNoFile()
    {
        string notJson = Path.Combine(folder, "not.json");
        File.WriteAllText(notJson, "energy_enable = 1");
        (string[] Arguments, string Named)[] launches =
        [
            ([], "no display"),
            (["--seed", "lucky"], "--seed"),
            (["--fullscreen"], "--fullscreen"),
            (["--settings", notJson], notJson),
        ];
        foreach ((string[] arguments, string named) in launches)
        {
            AssertRefused(ChildProcess.Game(["--data-dir", folder, .. arguments], ("DISPLAY", null)), named);
        }

        using var desktop = new VirtualDesktop();
        AssertRefused(desktop.Launch(Path.Combine(notJson, "saves")), "data folder");
        Assert.Equal([notJson], Directory.GetFileSystemEntries(folder));
    }

    private static void AssertRefused(ChildProcess launch, string named)
    {
        using (launch)
        {
            (int exitCode, _, string errors) = launch.Finish();
            Assert.Equal(1, exitCode);
            Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
        }
    }

    private static void AssertEndsWell(ChildProcess game)
    {
        (int exitCode, _, string errors) = game.Finish();
        Assert.False(exitCode != 0 || errors.Contains($"{LogLevel.Error}:"), $"Exit code {exitCode}: {errors}");
    }

    /// <summary>
    /// How closely the best-matching stretch of a recording follows the start of a clip: 1 where the clip plays alone, at any
    /// volume. The disk driver writes 16-bit stereo at the clips' own rate.
    /// </summary>
    private static double Likeness(short[] stereo, string clip)
    {
        const int Compared = 2000;
        Wave wave = Wave.Parse(TestApp.Library.ReadBytes("Sounds/Effect/" + clip)!);
        short[] start = MemoryMarshal.Cast<byte, short>(wave.Data.Span)[..Compared].ToArray();
        double own = start.Sum(sample => (double)sample * sample), best = 0;
        for (int at = 0; 2 * (at + Compared) <= stereo.Length; at++)
        {
            double both = 0, heard = 0;
            for (int i = 0; i < Compared; i++)
            {
                double sample = stereo[2 * (at + i)];
                both += sample * start[i];
                heard += sample * sample;
            }

            best = Math.Max(best, both / Math.Sqrt((heard * own) + 1));
        }

        return best;
    }

    private int Stored(string key) => File.Exists(PreferencesPath) ? LooseJson.Parse(File.ReadAllText(PreferencesPath)).IntAt(key) : 0;
}
