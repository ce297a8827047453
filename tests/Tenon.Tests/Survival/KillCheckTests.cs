using System.IO;

namespace Tenon.Tests;

public sealed class KillCheckTests
{
    private const string Coins = StoredFacts.Price;
    private const string Heroes = StoredState.KeyPrefix + HeroDataManager.UnlockKey;
    private const string Level = StoredState.PreferencePrefix + GameDefine.CUR_MAIN_MAX_LEVEL;
    private const string Board = StoredState.FilePrefix + "TenGameDataSaved2.json";
    private const string Lock = StoredState.FilePrefix + "tenon.lock";

    private static readonly TimeSpan KilledAt = Seconds(5.9);

    /// <summary>
    /// A run as the game reports it. Level 3 is won at 2 s, shown at once and stored at 2.5 s. At 5 s a spin: its price
    /// and its hero are stored in one step, the price first, and the counter shows the price paid. A move on the endless
    /// board at 5.5 s is shown, and stored in the same step. It is killed at 5.9 s, so everything from 5 s on may be lost.
    /// </summary>
    private static readonly StoredReading[] Run =
    [
        new(TimeSpan.Zero, VictimProcess.LaunchStep, State(1000, "1", 3, "board a")),
        new(Seconds(2), 120, State(1000, "1", 3, "board a", shownLevel: 4)),
        new(Seconds(2.5), 150, State(1000, "1", 4, "board a")),
        new(Seconds(5), 300, State(500, "1", 4, "board a")),
        new(Seconds(5), 300, State(500, "1,4", 4, "board a")),
        new(Seconds(5.5), 330, State(500, "1,4", 4, "board b")),
    ];

    [Theory]
    [InlineData("everything kept", null)]
    [InlineData("the last second lost", null)]
    [InlineData("a later move kept, the spin lost", null)]
    [InlineData("the lock held by another run", null)]
    [InlineData("the win never saved", "Lost progress in a kill 5.9 s after the launch: preferences: CurMainMaxLevel is i:3")]
    [InlineData("the level lowered", "preferences: CurMainMaxLevel is i:2, but 2 s before the kill it was i:4.")]
    [InlineData("the board gone", "file: TenGameDataSaved2.json is (none)")]
    [InlineData("the level lowered in the run", "Lost progress 5.8 s into a run: preferences: CurMainMaxLevel fell from i:4 to i:1.")]
    [InlineData("the hero kept, the coins back", "Goods without their price: keys: unlock_heroes is s:1,4 as after the spending 5.0 s")]
    [InlineData("the coins paid, the hero not yet", "A price without its goods: preferences: Money is i:500 as after the spending 5.0 s")]
    [InlineData("the coins shown paid, the board not", "A price without its goods: shown: coins is 500 as after the spending 5.0 s")]
    [InlineData("the win shown, never stored", "shown: level reached on the main line is 3, but 1 s before the kill it was 4.")]
    [InlineData("an older board shown", "shown: endless board is board a, but 1 s before the kill it was board c.")]
    public void EveryKindOfLossIsCaughtAndNothingElse(string outcome, string? complaint)
    {
        StoredReading[] run = Run;
        StoredState found = outcome switch
        {
            "everything kept" => Run[^1].State,
            "the last second lost" => Run[2].State,
            "a later move kept, the spin lost" => State(1000, "1", 4, "board b"),
            "the lock held by another run" => Run[^1].State.With(new Dictionary<string, string?> { [Lock] = "0 bytes, another" }),
            "the win never saved" => State(500, "1,4", 3, "board b"),
            "the level lowered" => State(500, "1,4", 2, "board b"),
            "the board gone" => Run[^1].State.With(new Dictionary<string, string?> { [Board] = null }),
            "the level lowered in the run" => State(500, "1,4", 1, "board b"),
            "the hero kept, the coins back" => State(1000, "1,4", 4, "board b"),
            "the coins paid, the hero not yet" => Run[3].State,
            _ => State(1000, "1", 3, "board a"),
        };
        switch (outcome)
        {
            case "the level lowered in the run":
                run = [.. Run, new(Seconds(5.8), 340, found)];
                break;
            case "the coins shown paid, the board not":
                // A rotation is paid for at 5 s, and the board shows the piece that it turned a few frames later.
                run = [Run[0], new(Seconds(5), 300, Shown(500, "board a")), new(Seconds(5.1), 306, Shown(500, "board b"))];
                found = Shown(500, "board a");
                break;
            case "the win shown, never stored":
                run = [Run[0], new(Seconds(2), 120, State(1000, "1", 3, "board a", shownLevel: 4))];
                break;
            case "an older board shown":
                // The board shown moves on while its file is not written.
                run = [Run[0], new(Seconds(1), 60, Shown(1000, "board b")), new(Seconds(3), 180, Shown(1000, "board c"))];
                found = Shown(1000, "board a");
                break;
        }

        List<string> problems = KillCheck.Problems(run, KilledAt, found);

        if (complaint == null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, problem => problem.Contains(complaint, StringComparison.Ordinal));
        }
    }

    /// <summary>The facts that never fall are found where the game declares them, whatever their store and kind.</summary>
    [Theory]
    [InlineData("preferences: NeedGuide", "i:0", "i:1")]
    [InlineData("preferences: NeedGuide", "i:0", null)]
    [InlineData("keys: lgfc_time", "s:2026-12-29 10:00:00", "s:2026-12-28 10:00:00")]
    [InlineData("keys: jigsaw_reward_5", "b:True", null)]
    [InlineData("keys: branch_3", "i:2", "i:1")]
    [InlineData("preferences: SHOWGUIDE_Barrel", "i:1", null)]
    public void AFactDeclaredNeverToFallMayNotFall(string name, string was, string? now)
    {
        StoredState before = State(1000, "1", 3, "board a").With(new Dictionary<string, string?> { [name] = was });
        StoredState after = before.With(new Dictionary<string, string?> { [name] = now });
        StoredReading[] run = [new(TimeSpan.Zero, VictimProcess.LaunchStep, before), new(Seconds(1), 60, after)];

        Assert.Contains(KillCheck.Problems(run, KilledAt, after), problem => problem.Contains($"{name} fell from {was}", StringComparison.Ordinal));
        Assert.Empty(KillCheck.Problems([run[1], run[0] with { At = Seconds(1) }], KilledAt, before));
    }

    /// <summary>Props on the badges and gifts shown taken must be there after the kill; a prop spent may stay spent.</summary>
    [Theory]
    [InlineData(ShownFacts.Rotates, "3", "2", "3", "shown: rotate props held is 3, but 1 s before the kill it was 2.")]
    [InlineData(ShownFacts.Rotates, "3", "2", "2", null)]
    [InlineData(ShownFacts.Refreshes, "0", "3", null, "shown: refresh props held is (none), but 1 s before the kill it was 3.")]
    [InlineData(ShownFacts.RewardTaken, "0", "740000", "0", "shown: daily reward taken is 0, but 1 s before the kill it was 740000.")]
    [InlineData(ShownFacts.FreeCoinsTaken, "739999", "740000", "739999", "shown: free coins taken is 739999, but 1 s before the kill it was 740000.")]
    [InlineData(ShownFacts.FreeCoinsTaken, "739999", "740000", "740000", null)]
    public void PropsAndGiftsShownAreHeldAsTheOtherFacts(string name, string atLaunch, string shown, string? found, string? complaint)
    {
        StoredState launch = State(1000, "1", 3, "board a").With(new Dictionary<string, string?> { [name] = atLaunch });
        StoredReading[] run = [new(TimeSpan.Zero, VictimProcess.LaunchStep, launch), new(Seconds(2), 120, launch.With(new Dictionary<string, string?> { [name] = shown }))];

        List<string> problems = KillCheck.Problems(run, KilledAt, launch.With(new Dictionary<string, string?> { [name] = found }));

        if (complaint == null)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, problem => problem.Contains(complaint, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// What one screen shows together goes together: a jigsaw won at 5 s shows its level and its reward in one reading,
    /// and the coins are credited at 5.2 s. Whatever of the two the next run finds, it must find both or neither, though
    /// no list names them as a pair.
    /// </summary>
    [Theory]
    [InlineData("2", "1005", null)]
    [InlineData("1", "1000", null)]
    [InlineData("1", "1005", "Kept without what came with it: shown: coins due is 1005 as after 5.0 s, but shown: level reached on the jigsaw line is back at 1.")]
    [InlineData("2", "1000", "Kept without what came with it: shown: level reached on the jigsaw line is 2 as after 5.0 s, but shown: coins due is back at 1000.")]
    public void WhatAScreenShowsTogetherIsKeptTogether(string level, string due, string? complaint)
    {
        const string Line = ShownFacts.Prefix + "level reached on the jigsaw line", Due = ShownFacts.Prefix + "coins due";
        StoredState launch = State(1000, "1", 3, "board a").With(new Dictionary<string, string?> { [Line] = "1", [Due] = "1000" });
        StoredState won = launch.With(new Dictionary<string, string?> { [Line] = "2", [Due] = "1005" });
        StoredReading[] run =
        [
            new(TimeSpan.Zero, VictimProcess.LaunchStep, launch), new(Seconds(5), 300, won),
            new(Seconds(5.2), 312, won.With(new Dictionary<string, string?> { [Coins] = "i:1005", [ShownFacts.Coins] = "1005" })),
        ];

        List<string> problems = KillCheck.Problems(run, KilledAt, run[^1].State.With(new Dictionary<string, string?> { [Line] = level, [Due] = due }));

        Assert.Equal(complaint == null ? [] : [complaint], problems.Where(problem => problem.StartsWith("Kept without", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Every line's level, whatever its name, is held as the main line's is; a challenge's rung may go back to an earlier
    /// one, but only as it did in the run.
    /// </summary>
    [Theory]
    [InlineData("level reached on the jigsaw line", new[] { "4", "5" }, "4", "level reached on the jigsaw line is 4, but 1 s before the kill it was 5.")]
    [InlineData("level reached on side road 7", new[] { "1", "2" }, null, "level reached on side road 7 is (none)")]
    [InlineData("rung reached on the weekend streak", new[] { "2", "3" }, "2", "rung reached on the weekend streak is 2, but 1 s before the kill it was 3.")]
    [InlineData("rung reached on the weekend streak", new[] { "2", "3", "1" }, "1", null)]
    [InlineData("lives", new[] { "2", "1" }, "2", "lives is 2, but 1 s before the kill it was 1.")]
    public void EveryLineAndTheLivesAreHeldAsShown(string fact, string[] shown, string? found, string? complaint)
    {
        string name = ShownFacts.Prefix + fact;
        StoredState launch = State(1000, "1", 3, "board a");
        StoredReading[] run = [.. shown.Select((value, i) => new StoredReading(Seconds(i), 60 * i, launch.With(new Dictionary<string, string?> { [name] = value })))];

        List<string> problems = KillCheck.Problems(run, KilledAt, launch.With(new Dictionary<string, string?> { [name] = found }));

        Assert.Equal(complaint != null, problems.Any(problem => complaint != null && problem.Contains(complaint, StringComparison.Ordinal)));
        Assert.True(complaint != null || problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// A step that pays coins and marks the reward as paid stores both or neither: the coins without the mark would be
    /// paid again, the mark without the coins never.
    /// </summary>
    [Theory]
    [InlineData("i:1005", null, "Goods without their price")]
    [InlineData("i:1000", "b:True", "A price without its goods")]
    [InlineData("i:1005", "b:True", null)]
    public void ACreditAndItsMarkAreKeptTogether(string coins, string? mark, string? complaint)
    {
        const string Mark = StoredState.KeyPrefix + "jigsaw_reward_4";
        StoredState launch = State(1000, "1", 3, "board a");
        StoredState paid = launch.With(new Dictionary<string, string?> { [Coins] = "i:1005", [Mark] = "b:True" });
        StoredReading[] run = [new(TimeSpan.Zero, VictimProcess.LaunchStep, launch), new(Seconds(5.5), 330, paid)];

        List<string> problems = KillCheck.Problems(run, KilledAt, paid.With(new Dictionary<string, string?> { [Coins] = coins, [Mark] = mark }));

        Assert.Equal(complaint != null, problems.Any(problem => complaint != null && problem.StartsWith(complaint, StringComparison.Ordinal)));
        Assert.True(complaint != null || problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// A kill is timed by a win: a line's level or a challenge's rung that rises, a side road's first included; not a
    /// rung that a loss takes back, nor anything else shown.
    /// </summary>
    [Theory]
    [InlineData("rung reached on the weekend streak", "3", "4", true)]
    [InlineData("level reached on side road 7", null, "1", true)]
    [InlineData("rung reached on the weekend streak", "3", "1", false)]
    [InlineData("coins", "1000", "1005", false)]
    public void AWinIsALevelThatRisesOnItsLine(string fact, string? was, string now, bool isWin)
    {
        string name = ShownFacts.Prefix + fact;
        StoredState before = StoredState.Empty.With(new Dictionary<string, string?> { [name] = was });

        Assert.Equal(isWin, ShownLines.IsWin(before, new Dictionary<string, string?> { [name] = now }));
    }

    /// <summary>A write is put down to the line of the game that asked for it, and that line is among those found in the source.</summary>
    [Fact]
    public void AWriteIsFoundAtItsPlaceInTheSource()
    {
        using var app = TestApp.Bare();
        var asked = new List<string>();
        app.Runtime.Storing += (_, _) => asked.AddRange(WritePlaces.Asking() is var (_, _, name) && name() is { } place ? [place] : []);

        UserData.Instance.Coins = 5;
        Prefs.SetInt("the tests' own", 1);

        SortedSet<string> all = WritePlaces.InSource(Path.GetFullPath(Path.Combine(TestApp.Library.Folder, "..")));
        var (found, elsewhere) = WritePlaces.Match(all, asked);
        int line = File.ReadLines(Path.Combine(TestApp.Library.Folder, "..", "src", "Tenon.Game", "Online", "Profile", "UserData.cs"))
            .TakeWhile(text => !text.Contains("Prefs.SetInt(GameDefine.COINS", StringComparison.Ordinal)).Count() + 1;
        Assert.Equal([$"Online/Profile/UserData.cs:{line}"], found);
        Assert.Empty(elsewhere);
        Assert.Contains($"Online/Profile/UserData.cs:{line}", all);
        Assert.DoesNotContain(all, place => place.StartsWith("Foundation/Storage/CPlayerPrefs.cs", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDiskReadsAsTheGameHoldsItOnceEveryStoreIsWritten()
    {
        using var app = TestApp.Bare();
        var reader = new StoredStateReader();
        KVStorage.SetBool("switch", true);
        KVStorage.SetIntList("list", [1, 4]);
        KVStorage.Flush();

        // A flush writes every store's changes, so these wait for the next save.
        Prefs.SetInt("whole", 5);
        Prefs.SetFloat("real", 2);
        Prefs.SetString("text", "a,b");
        File.WriteAllText(Path.Combine(app.DataFolder, "save.json"), "{}");
        File.Move(Path.Combine(app.DataFolder, "save.json"), Path.Combine(app.DataFolder, "save.json" + SafeFile.PreviousSuffix));

        Assert.Equal(["preferences: real", "preferences: text", "preferences: whole"], reader.InGame().ChangesSince(reader.OnDisk()).Keys);
        Prefs.Save();
        Assert.Empty(reader.InGame().ChangesSince(reader.OnDisk()));
        Assert.Equal("2 bytes, 44136fa355b3678a", reader.OnDisk()["file: save.json"]);

        KVStorage.SetInt("unflushed", 1);
        Assert.Equal(["keys: unflushed"], reader.InGame().ChangesSince(reader.OnDisk()).Keys);
    }

    [Fact]
    public void AJournalLeftOnTheDiskStandsForTheFilesThatItHolds()
    {
        const string BoardName = "board.json";
        using var app = TestApp.Bare(configure: options => options with { SavedFileNames = [.. options.SavedFileNames, BoardName] });
        var reader = new StoredStateReader();
        string board = Path.Combine(app.DataFolder, BoardName);
        byte[] journal = [];
        app.Runtime.Writing += (path, bytes) => journal = Path.GetFileName(path) == SaveGroup.JournalName ? bytes.ToArray() : journal;

        // The board can't be written, so the save stops with its journal on the disk, as a kill would leave it.
        var obstacle = Directory.CreateDirectory(board + SafeFile.TemporarySuffix);
        Prefs.SetInt("whole", 5);
        Assert.False(app.Runtime.Saves.Save((board, [1, 2, 3])));
        obstacle.Delete();

        StoredState told = reader.InGame(Path.Combine(app.DataFolder, SaveGroup.JournalName), journal);
        Assert.Empty(told.ChangesSince(reader.OnDisk()));
        Assert.Equal("3 bytes, 039058c6f2c0cb49", told["file: board.json"]);
    }

    [Fact]
    public void AReportCutShortByTheKillReportsNothing()
    {
        string line = StoredState.Line(42, new Dictionary<string, string?> { [Heroes] = "s:1,4", [Board] = null });

        Assert.Equal((42, "s:1,4", null), StoredState.ParseLine(line) is var (step, changes) ? (step, changes[Heroes], changes[Board]) : default);
        Assert.All(Enumerable.Range(0, line.Length - 1), length => Assert.Null(StoredState.ParseLine(line[..length])));
    }

    [Fact]
    public void EveryStepOfEverySavedFileTakesItsTurnToBeKilledIn()
    {
        var saves = new SaveStops();
        var taken = new Dictionary<(SaveStep, string), int>
        {
            [(SaveStep.TemporaryCreated, SaveGroup.JournalName)] = 9,
            [(SaveStep.Replaced, SaveGroup.JournalName)] = 9,
            [(SaveStep.TemporaryCreated, "preferences.json")] = 2,
            [(SaveStep.Deleted, "install.id")] = 1,
        };
        saves.Saw(taken);
        var chance = new Chance(3);

        SaveStop[] stops = [.. Enumerable.Range(0, 2 * taken.Count).Select(_ => saves.Next(chance))];

        Assert.All(stops.Chunk(taken.Count), round => Assert.Equal(taken.Keys.Order(), round.Select(stop => (stop.Step, stop.File!)).Order()));
        Assert.All(stops, stop => Assert.InRange(stop.Times, 1, taken[(stop.Step, stop.File!)]));
        Assert.All(stops, stop => Assert.Equal(stop, SaveStop.Parse(stop.ToString())));
    }

    /// <summary>
    /// A file that the first run saved and the later ones never do must not take every turn once the others have had theirs;
    /// a file put back from its copy is no step to stop in.
    /// </summary>
    [Fact]
    public void AStepThatRunsNoLongerComeToTakesOnlyItsTurn()
    {
        var saves = new SaveStops();
        (SaveStep, string) comes = (SaveStep.Replaced, SaveGroup.JournalName), gone = (SaveStep.Deleted, "install.id");
        saves.Saw(new Dictionary<(SaveStep, string), int> { [comes] = 2, [gone] = 1, [(SaveStep.Restored, "preferences.json")] = 1 });
        var chance = new Chance(3);

        var chosen = new List<(SaveStep, string)>();
        for (int run = 0; run < 6; run++)
        {
            SaveStop stop = saves.Next(chance);
            chosen.Add((stop.Step, stop.File!));
            if ((stop.Step, stop.File!) == comes)
            {
                saves.Stopped(stop.Step, stop.File!);
            }
        }

        Assert.Equal(3, chosen.Count(key => key == comes));
        Assert.Equal(["Deleted of install.id"], saves.Missed);
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>The stores, with what the screens show of them.</summary>
    private static StoredState State(int coins, string heroes, int level, string board, int? shownLevel = null) => new(
        new Dictionary<string, string>
        {
            [Coins] = $"i:{coins}",
            [Heroes] = $"s:{heroes}",
            [Level] = $"i:{level}",
            [Board] = board,
            [Lock] = "0 bytes, e3b0c44298fc1c14",
            [ShownFacts.Coins] = $"{coins}",
            [ShownLines.MainLine] = $"{shownLevel ?? level}",
            [ShownFacts.EndlessBoard] = board,
        });

    /// <summary>A run in which the stores never change, and only the screens do.</summary>
    private static StoredState Shown(int coins, string board) => State(1000, "1", 3, "board a").With(new Dictionary<string, string?>
    {
        [ShownFacts.Coins] = $"{coins}",
        [ShownFacts.EndlessBoard] = board,
    });
}
