using System.IO;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Tenon.Tests;

/// <summary>The real process in a real window. Where to click is found by a rehearsal with no window.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tenon-window-").FullName;

    private const int PickUp = 11_025, Landing = 44_100;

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
        desktop.Close(game);

        AssertEndsWell(game);
        Assert.Equal(2, Stored(GameDefine.CUR_MAIN_MAX_LEVEL));
        short[] heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray();
        Assert.DoesNotContain(heard, sample => sample is short.MaxValue or short.MinValue);
        AssertMoveHeard(heard);
    }

    /// <summary>
    /// The landing's clearing starts a few steps after the landing, and when a busy machine's frame catches up with several
    /// steps at once, in the same stretch of the mix. Whatever the overlap, a missing, wrong or misplaced landing is heard so.
    /// </summary>
    [Theory]
    [InlineData(SoundConstants.Put_Success, 40_960, true)]
    [InlineData(SoundConstants.Put_Success, 4096, true)]
    [InlineData(SoundConstants.Put_Success, 1024, true)]
    [InlineData(SoundConstants.Put_Success, 0, true)]
    [InlineData(null, 0, false)]
    [InlineData(SoundConstants.Put_Fail, 1024, false)]
    [InlineData(SoundConstants.Put_Success, -1024, false)]
    [InlineData(SoundConstants.Put_Success, 1024, false, PickUp)]
    public void AMovesSoundsAreToldApartWhereTheyOverlap(string? landing, int clearingAfter, bool isHeard, int landingAt = Landing)
    {
        var mix = new float[3 * 44_100];
        Mix(SoundConstants.Click_Block, PickUp);
        Mix(landing, landingAt);
        Mix(SoundConstants.BLOCK_DRAP3, Landing + clearingAfter);
        Mix(SoundConstants.Good_Remove, Landing + clearingAfter + 1024);
        short[] heard = [.. mix.SelectMany(sample => Enumerable.Repeat((short)Math.Clamp(sample, short.MinValue, short.MaxValue), 2))];

        Exception? fault = Record.Exception(() => AssertMoveHeard(heard));

        Assert.True(isHeard == fault is null, fault?.Message);

        void Mix(string? clip, int at)
        {
            float[] samples = clip is null ? [] : Samples(clip);
            for (int i = 0; i < samples.Length && at + i < mix.Length; i++)
            {
                mix[at + i] += 0.5f * samples[i];
            }
        }
    }

    [LinuxFact]
    public void WithNoOpenGlAndNoSoundAWideWindowStillTakesClicksAndEscapeAsksToQuit()
    {
        using TestApp rehearsal = TestApp.Start(highestLevel: 3);
        rehearsal.Run(2);
        Vector2 settings = Rehearse(rehearsal, "settings");
        Vector2 music = Rehearse(rehearsal, "music");
        Dialog.CloseAllDialogs();
        rehearsal.PressKey(Key.Escape);
        rehearsal.WaitFor<ConfirmQuitDialog>();
        Vector2 quit = Rehearse(rehearsal, "quit");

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
    }

    [LinuxFact]
    public void WithTheMouseAJigsawIsSolvedAfterAHintAPickUpAndAReset()
    {
        // The second jigsaw is the first without a tutorial, which would give every hint away.
        using var rehearsal = new TestGame(TestApp.Start(highestLevel: JigsawBranchEntry.UNLOCK_LEVEL, profile: () =>
        {
            Prefs.SetInt(GameDefine.CUR_JIGSAW_LEVEL, 2);
            Prefs.SetInt(GameDefine.CUR_JIGSAW_MAX_LEVEL, 2);
        }));
        TestApp app = rehearsal.App;
        app.Run(2);
        app.WaitFor<PuzzleGameEventsDialog>();
        Vector2 play = Rehearse(app, "play");
        rehearsal.AwaitLevel();
        string empty = rehearsal.Picture;

        // The window is clicked on play until the hint is paid for, so that a click that comes before the events list is up
        // counts for nothing. On the level, play's place is on the board, where a click moves nothing, the hint's piece included.
        AssertClickChangesNothing(play);
        Vector2 hint = Rehearse(app, "hint");
        int coins = UserData.Instance.Coins;
        AssertClickChangesNothing(play);

        // A piece that lies out of its place keeps another from its own. Unless the reset takes the first piece back
        // and the second is picked up again, the picture stays unfinished.
        List<TarvelWidget> pieces = [.. rehearsal.Zone.puzzleGame.Pieces];
        (Vector2, Vector2) first = Drag(pieces[0], Stray(pieces[0]));
        Vector2 reset = Rehearse(app, "retry");
        Assert.Equal(empty, rehearsal.Picture);
        (Vector2, Vector2) second = Drag(pieces[1], Stray(pieces[1]));
        List<(Vector2, Vector2)> solution = [.. pieces.Prepend(pieces[1]).Distinct().Select(piece => Drag(piece, Home(piece)))];
        app.WaitFor<MainGameWinDialog>();
        app.RunUntil(() => app.Reachable("claim") != null, what: "the claim button");
        app.Run(0.6f);
        Vector2 claim = Rehearse(app, "claim");
        app.RunUntil(() => UserData.Instance.CurMaxJigsawLevel == 3, what: "the next jigsaw");

        File.WriteAllText(PreferencesPath, """{"CurMainGameLevel":10,"CurMainMaxLevel":10,"CurPuzzleGameLevel":2,"CurPuzzleMaxLevel":2}""");
        using var desktop = new VirtualDesktop();
        using ChildProcess game = desktop.Open(folder, ("SDL_AUDIO_DRIVER", "none"));
        VirtualDesktop.Until(() => Stored(GameDefine.COINS) == coins, "the hint to be paid for", () =>
        {
            desktop.Click(play);
            desktop.Click(hint);
        });
        foreach ((Vector2 from, Vector2 to) in (IEnumerable<(Vector2, Vector2)>)[first, (reset, reset), second, .. solution])
        {
            if (from == to)
            {
                desktop.Click(from);
            }
            else
            {
                desktop.Drag(from, to);
            }

            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        // The win opens the next jigsaw by itself; the claim pays the reward.
        VirtualDesktop.Until(() => Stored(GameDefine.CUR_JIGSAW_MAX_LEVEL) == 3, "the next jigsaw");
        VirtualDesktop.Until(() => Stored(GameDefine.COINS) == coins + 5, "the jigsaw's reward", () => desktop.Click(claim));
        desktop.Close(game);
        AssertEndsWell(game);

        (Vector2, Vector2) Drag(TarvelWidget piece, (int X, int Y) corner)
        {
            Vector2 grip = piece.blocks[0].Node.ScreenRect.Center;
            rehearsal.Hold(piece, corner);
            Vector2 pointer = Input.PointerPosition;
            rehearsal.Release();
            app.Run(0.5f);
            Assert.True(piece.isCombined);
            return (grip, pointer);
        }

        void AssertClickChangesNothing(Vector2 point)
        {
            (string, int, int) before = State();
            app.Click(point);
            app.Run(1);
            Assert.Equal(before, State());
        }

        (string, int, int) State() =>
            (rehearsal.Picture, UserData.Instance.Coins, rehearsal.Zone.puzzleGame.Pieces.Count(piece => piece.isCombined));

        (int, int) Stray(TarvelWidget piece) => rehearsal.PlacesFor(piece).First(place => place != Home(piece));

        (int, int) Home(TarvelWidget piece) => piece.widgetDataModel.HintCorner(rehearsal.Core.levelInfo.LevelWidth);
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

        desktop.Close(game);

        AssertEndsWell(game);
        Assert.Contains("\"curNormalLevel\":3,", Assert.Single(server.Requests).Unscrambled);
    }

    [LinuxFact]
    public void ClosingTheWindowWhileTheDiskIsFullAsksFirstAndQuittingAnywayKeepsTheOldSaveWhole()
    {
        using TestApp rehearsal = TestApp.Start(highestLevel: 3);
        rehearsal.Run(2);
        ConfirmQuitDialog.ShowDialog();
        rehearsal.WaitFor<ConfirmQuitDialog>();
        Vector2 quit = Rehearse(rehearsal, "quit");

        const string Saved = """{"CurMainGameLevel":3,"CurMainMaxLevel":3}""";
        File.WriteAllText(PreferencesPath, Saved);
        File.CreateSymbolicLink(PreferencesPath + SafeFile.TemporarySuffix, "/dev/full");
        using var desktop = new VirtualDesktop();
        using ChildProcess game = desktop.Open(folder, ("SDL_AUDIO_DRIVER", "none"));
        Thread.Sleep(TimeSpan.FromSeconds(3));

        desktop.Press(VirtualDesktop.CloseKeys);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.False(game.HasExited);

        // A close that the window manager let through brings no question; a second one while it is asked brings none more.
        VirtualDesktop.Until(() => game.HasExited, "the game to quit anyway", () =>
        {
            desktop.Press(VirtualDesktop.CloseKeys);
            desktop.Click(quit);
        });

        AssertEndsWell(game);
        Assert.Equal(Saved, File.ReadAllText(PreferencesPath));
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

    /// <summary>Presses a button in the windowless rehearsal, and answers where the real window has it.</summary>
    private static Vector2 Rehearse(TestApp app, string button)
    {
        Vector2 point = app.Reachable(button)!.ScreenRect.Center;
        app.Click(point);
        app.Run(1);
        return point;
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
    /// A pick-up is heard whole before the landing, the landing is heard whole, and the clearing comes no sooner than it. How
    /// long after is the machine's business: a busy one slows the game down, and may take a second drag for a second pick-up.
    /// </summary>
    private static void AssertMoveHeard(short[] heard)
    {
        Dictionary<string, (int At, double Likeness)> found =
            Hear(heard, SoundConstants.Click_Block, SoundConstants.Put_Success, SoundConstants.BLOCK_DRAP3, SoundConstants.Good_Remove);
        int landing = found[SoundConstants.Put_Success].At;
        found["before the landing"] = Hear(heard[..(2 * landing)], SoundConstants.Click_Block)[SoundConstants.Click_Block];
        string report = string.Join(", ", found.Select(clip => $"{clip.Key} at {clip.Value.At} ({clip.Value.Likeness:F4})"));
        Assert.All([SoundConstants.Put_Success, "before the landing"], move => Assert.True(found[move].Likeness > 0.99, report));
        Assert.True(landing <= found[SoundConstants.BLOCK_DRAP3].At, report);
    }

    /// <summary>
    /// Where each clip starts in a recording, and how closely the recording, less the other clips, follows the clip's start
    /// there: 1 where it is heard whole, at any volume. The clips are found one by one, the clearest first, and each one found is
    /// taken out before the next is looked for; each is then looked for again with all the others taken out. The disk driver
    /// writes 16-bit stereo at the clips' own rate.
    /// </summary>
    private static Dictionary<string, (int At, double Likeness)> Hear(short[] stereo, params string[] clips)
    {
        float[] rest = new float[stereo.Length / 2];
        for (int i = 0; i < rest.Length; i++)
        {
            rest[i] = stereo[2 * i];
        }

        Dictionary<string, float[]> sounds = clips.ToDictionary(clip => clip, clip => Samples(clip));
        Dictionary<string, (int At, double Likeness, float Gain)> placed = [];
        while (placed.Count < clips.Length)
        {
            (string clip, (int at, double likeness)) = clips.Where(clip => !placed.ContainsKey(clip))
                .Select(clip => (clip, BestMatch(rest, sounds[clip])))
                .MaxBy(match => match.Item2.Likeness);
            placed[clip] = (at, likeness, TakeOut(rest, sounds[clip], at));
        }

        for (int round = 0; round < 2; round++)
        {
            foreach (string clip in clips)
            {
                Add(rest, sounds[clip], placed[clip].At, placed[clip].Gain);
                (int at, double likeness) = BestMatch(rest, sounds[clip]);
                placed[clip] = (at, likeness, TakeOut(rest, sounds[clip], at));
            }
        }

        return placed.ToDictionary(clip => clip.Key, clip => (clip.Value.At, clip.Value.Likeness));

        // Takes the clip out where it starts, at the level that it is heard at there, and answers that level.
        static float TakeOut(float[] heard, float[] clip, int at)
        {
            int length = Math.Min(clip.Length, heard.Length - at);
            float gain = Dot(heard.AsSpan(at, length), clip.AsSpan(0, length)) / Math.Max(1, Dot(clip.AsSpan(0, length), clip.AsSpan(0, length)));
            Add(heard, clip, at, -gain);
            return gain;
        }

        static void Add(float[] heard, float[] clip, int at, float gain)
        {
            for (int i = 0; i < clip.Length && at + i < heard.Length; i++)
            {
                heard[at + i] += gain * clip[i];
            }
        }
    }

    private static float[] Samples(string clip)
    {
        Wave wave = Wave.Parse(TestApp.Library.ReadBytes("Sounds/Effect/" + clip)!);
        return [.. MemoryMarshal.Cast<byte, short>(wave.Data.Span).ToArray().Select(sample => (float)sample)];
    }

    /// <summary>Where a recording best follows the start of a clip, and how closely.</summary>
    private static (int At, double Likeness) BestMatch(float[] heard, float[] clip)
    {
        const int Compared = 2000;
        ReadOnlySpan<float> start = clip.AsSpan(0, Compared);
        double own = Dot(start, start);
        (int At, double Likeness) best = (0, 0);
        for (int at = 0; at + Compared <= heard.Length; at++)
        {
            ReadOnlySpan<float> stretch = heard.AsSpan(at, Compared);
            double likeness = Dot(stretch, start) / Math.Sqrt(((double)Dot(stretch, stretch) * own) + 1);
            best = likeness > best.Likeness ? (at, likeness) : best;
        }

        return best;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        ReadOnlySpan<Vector<float>> wideA = MemoryMarshal.Cast<float, Vector<float>>(a), wideB = MemoryMarshal.Cast<float, Vector<float>>(b);
        Vector<float> sum = Vector<float>.Zero;
        for (int i = 0; i < wideA.Length; i++)
        {
            sum += wideA[i] * wideB[i];
        }

        float total = Vector.Sum(sum);
        for (int i = wideA.Length * Vector<float>.Count; i < a.Length; i++)
        {
            total += a[i] * b[i];
        }

        return total;
    }

    private int Stored(string key) => File.Exists(PreferencesPath) ? LooseJson.Parse(File.ReadAllText(PreferencesPath)).IntAt(key) : 0;
}
