using System.CommandLine;
using System.IO;
using System.Threading;
using Tenon.Desktop;

namespace Tenon.Tools;

internal sealed class KillsCommand : IToolCommand
{
    public const string VictimOption = "--victim";
    public const string SpendOption = "--spend";
    public const string StopOption = "--stop";

    private const int KillsPerFolder = 10;

    /// <summary>One folder of a player of the endless game in so many has the weekend's streak open.</summary>
    private const int StreakFolderEvery = 3;

    private const int StreakDaysLeft = 3;
    private const float StartUpSeconds = 2;
    private const float PlaySeconds = 12;

    /// <summary>A spin's hero takes a few seconds to be shown: the kill comes at any moment of that.</summary>
    private const float AfterSpinSeconds = 5;

    /// <summary>One start in so many spends coins, while the capsule machine has heroes left; every folder holds enough coins.</summary>
    private const int StartsPerSpin = 4;
    private const int CoinsGiven = 20_000;

    /// <summary>
    /// A kill soon after the screens show something new comes after one of the first so many news: whatever the player
    /// has just been shown must be on its way to the disk already.
    /// </summary>
    private const int MostNewsBeforeKill = 3;

    /// <summary>
    /// The player looks at a new screen for up to <see cref="Victim.LookSeconds"/> before going on: a kill at any moment of
    /// that, past the check's grace, tells a fact that is stored only when its screen is left.
    /// </summary>
    private static readonly float AfterNewsSeconds = Victim.LookSeconds + (float)KillCheck.Grace.TotalSeconds;

    /// <summary>How long a run may take to show its news; one that shows fewer is killed as it plays.</summary>
    private const float NewsPatienceSeconds = 40;

    /// <summary>How long a run may take to reach its stop; a run that never does is killed as it plays.</summary>
    private const float StopPatienceSeconds = 25;

    private enum Moment
    {
        Launch,
        FirstScreen,
        Spin,
        InSave,
        AfterNews,
        AfterWin,
    }

    public Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var spend = new Option<bool>(SpendOption) { Hidden = true };
        var stop = new Option<string?>(StopOption) { Hidden = true };
        var command = new Command(
            "kills",
            "Kill the game in its window at random moments: as it plays, soon after its screens show something new, after it "
                + "has spent coins, and inside its saves, at every step of a file's way to the disk. Then hold what the next run shows against what the player was shown "
                + "a second before the kill, and what it stores against what the game held. Needs a display: try xvfb-run -a.")
        {
            kills, seed, victim, spend, stop,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is not { } dataFolder)
            {
                return KillOften(given.GetValue(kills), given.GetValue(seed));
            }

            Victim.Play(dataFolder, given.GetValue(seed), given.GetValue(spend), SaveStop.Parse(given.GetValue(stop)));
            return 0;
        });
        return command;
    }

    private static int KillOften(int kills, int seed)
    {
        var chance = new Chance(seed);
        var tally = new Dictionary<Moment, int>();
        // New players and players of the endless game save different files, and so does each kind of start.
        SaveStops[][] saves = [[new(), new(), new()], [new(), new(), new()]];
        var touched = new SortedSet<string>(StringComparer.Ordinal);
        var reached = new HashSet<string>(StringComparer.Ordinal);
        int withNews = 0;
        foreach (var (round, batch) in Enumerable.Range(0, kills).Chunk(KillsPerFolder).Index())
        {
            // New players and players of the endless game take turns; the latter have every challenge open but the streak,
            // which one in three of them has open too, and one folder in two of either plays with lives. The folder is
            // made by the stores alone, so that a fault planted in the game can't change what it starts from.
            using var home = TestApp.Bare();
            if (round % 2 == 1)
            {
                int level = round / 2 % StreakFolderEvery == 1 ? OpenTheStreak() : HomeEntryManager.EXPERT_JIGSAW_UNLOCK_LEVEL;
                Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
                Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, level);
            }

            if (round % 4 >= 2)
            {
                PlayWithLives(home.DataFolder);
            }

            Prefs.SetInt(GameDefine.COINS, CoinsGiven);
            Prefs.Save();
            try
            {
                withNews += KillInOneFolder(home, batch.Length, chance, tally, saves[round % 2], touched, reached);
            }
            catch (SurvivalFailure failure)
            {
                TellPlaces(reached);
                Console.WriteLine($"FAILED after {tally.Values.Sum() + 1} kills: {failure.Message}");
                return 1;
            }
        }

        TellPlaces(reached);
        string[] players = ["a new player", "a player of the endless game"];
        string[] starts = ["the first launch", "the launches after it", "the spins"];
        foreach (var (kind, made) in players.SelectMany(player => starts.Select(start => $"{start} of {player}")).Zip(saves.SelectMany(kinds => kinds)))
        {
            Console.WriteLine($"Stopped inside the saves of {kind} at: {string.Join(", ", made.Made)}.");
            Console.WriteLine($"Steps of a save taken there, never stopped in: {string.Join(", ", made.Missed)}.");
        }

        Console.WriteLine($"The runs changed {touched.Count} stored facts: {string.Join(", ", touched)}.");
        Console.WriteLine($"All that was shown and stored survived all {kills} kills ({tally.GetValueOrDefault(Moment.Launch)} "
            + $"during the launch, {tally.GetValueOrDefault(Moment.Spin)} after a spin, {tally.GetValueOrDefault(Moment.InSave)} "
            + $"inside a save, {tally.GetValueOrDefault(Moment.AfterNews)} soon after something was shown, "
            + $"{tally.GetValueOrDefault(Moment.AfterWin)} soon after a win); {withNews} came more "
            + "than a second after a change.");
        return 0;
    }

    /// <summary>
    /// Lives in use, as a settings file switches them on, with one left and its period just begun: a loss leaves none,
    /// and the next level asks for coins.
    /// </summary>
    /// <summary>
    /// Opens the weekend's streak whatever the day: the game that is killed keeps the wall's time, and a window that ends
    /// in a few days, as one begun on a Friday does, stands open until then. Answers the level from which it is open.
    /// </summary>
    private static int OpenTheStreak()
    {
        KVStorage.SetInt(StreakWinManager.EndTimeKey, (int)DateTimeOffset.UtcNow.AddDays(StreakDaysLeft).ToUnixTimeSeconds());
        KVStorage.Flush();
        return StreakWinManager.UNLOCK_LIMIT_LEVEL;
    }

    private static void PlayWithLives(string folder)
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.DefaultName), """{ "energy_enable": true }""");
        Prefs.SetInt(EnergyManager.HeartsKey, 1);

        // The game that is killed keeps the wall's time, and would give back every life of a period that began long ago.
        Prefs.SetInt(EnergyManager.PeriodStartKey, (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    }

    /// <returns>How many of the kills came when there was something to lose.</returns>
    /// <param name="touched">Gathers the names of the stored facts that the runs changed, to show how much of the game they played.</param>
    private static int KillInOneFolder(
        TestApp home,
        int kills,
        Chance chance,
        Dictionary<Moment, int> tally,
        SaveStops[] saves,
        SortedSet<string> touched,
        HashSet<string> reached)
    {
        var disk = new StoredStateReader();
        StoredState found = Restart(home, disk);
        int withNews = 0;
        for (int start = 0; start < kills; start++)
        {
            Moment moment = chance.Range(0, start == 0 ? 2 : 8) switch
            {
                0 => Moment.Launch,
                1 or 2 or 3 => Moment.InSave,
                4 or 5 => Moment.AfterNews,
                6 => Moment.AfterWin,
                _ => chance.Range(0, StartsPerSpin) == 0 ? Moment.Spin : Moment.FirstScreen,
            };
            bool spends = moment == Moment.Spin || (moment == Moment.InSave && chance.Range(0, 2) == 0);
            SaveStops kind = saves[spends ? 2 : start == 0 ? 0 : 1];
            SaveStop? stop = moment == Moment.InSave ? kind.Next(chance) : null;
            using var game = new VictimProcess(home.DataFolder, chance.Range(0, int.MaxValue), spends, stop, found);
            string what = Wait(game, ref moment, chance);
            if (moment == Moment.InSave && game.StoppedIn is var (step, file))
            {
                kind.Stopped(step, file);
            }

            var (killedAt, run) = game.Kill();
            reached.UnionWith(game.Reached);
            kind.Saw(game.Taken);
            StoredState before = found;
            found = Restart(home, disk);
            Console.WriteLine($"{what}: {found.ChangesSince(before).Count} facts changed");
            Check(home.DataFolder, run, killedAt, found);
            touched.UnionWith(run.Zip(run.Skip(1)).SelectMany(pair => pair.Second.State.ChangesSince(pair.First.State).Keys)
                .Where(name => !ShownFacts.IsShown(name)));
            tally[moment] = tally.GetValueOrDefault(moment) + 1;
            bool hadNews = run[KillCheck.Baseline(run, killedAt)].State.ChangesSince(run[0].State).Count > 0;
            withNews += hadNews ? 1 : 0;
        }

        return withNews;
    }

    /// <summary>How many of the places in the game's source that write to a store the runs reached, and which they never did.</summary>
    private static void TellPlaces(IEnumerable<string> reached)
    {
        SortedSet<string> all = WritePlaces.InSource(Path.GetFullPath(Path.Combine(TestApp.Library.Folder, "..")));
        var (found, elsewhere) = WritePlaces.Match(all, reached);
        Console.WriteLine($"Never reached: {string.Join(", ", all.Except(found))}.");
        Console.WriteLine($"Also written from, through a read that stores its default or another way: {string.Join(", ", elsewhere)}.");
        Console.WriteLine($"{found.Count} of {all.Count} write places reached.");
    }

    /// <summary>Waits for the moment of the kill, and tells what it is.</summary>
    private static string Wait(VictimProcess game, ref Moment moment, Chance chance)
    {
        if (moment == Moment.InSave)
        {
            if (game.AwaitStop(TimeSpan.FromSeconds(StopPatienceSeconds)) is { } stoppedAt)
            {
                return stoppedAt;
            }

            moment = Moment.FirstScreen;
            return $"a save that never came ({game.Stop})";
        }

        if (moment != Moment.Launch)
        {
            game.AwaitFirstScreen();
        }

        if (moment == Moment.Spin && !game.AwaitSpin())
        {
            moment = Moment.FirstScreen;
        }

        // What the player has just been shown must be on its way to the disk: the kill comes in the seconds after it.
        int news = moment == Moment.AfterNews ? chance.Range(1, MostNewsBeforeKill + 1) : 0;
        string since = "first screen";
        if (moment == Moment.AfterNews && game.AwaitNews(news, TimeSpan.FromSeconds(NewsPatienceSeconds)) < news)
        {
            moment = Moment.FirstScreen;
            since = $"first screen and {NewsPatienceSeconds} s without news number {news}";
        }

        // A win's panel, above all, shows what must be kept: the level reached on its line and the reward.
        if (moment == Moment.AfterWin && !game.AwaitWin(TimeSpan.FromSeconds(NewsPatienceSeconds)))
        {
            moment = Moment.FirstScreen;
            since = $"first screen and {NewsPatienceSeconds} s without a win";
        }

        float wait = moment switch
        {
            Moment.Launch => chance.Range(0, StartUpSeconds),
            Moment.Spin => chance.Range(0, AfterSpinSeconds),
            Moment.AfterNews or Moment.AfterWin => chance.Range(0, AfterNewsSeconds),
            _ => chance.Range(0, PlaySeconds),
        };
        Thread.Sleep(TimeSpan.FromSeconds(wait));
        return $"{wait,4:F1} s after the " + moment switch
        {
            Moment.Launch => "launch",
            Moment.Spin => "spin",
            Moment.AfterNews => $"screens' news number {news}",
            Moment.AfterWin => "win shown",
            _ => since,
        };
    }

    /// <summary>What a new run finds: its stores as read by their own code, and what its screens will show.</summary>
    private static StoredState Restart(TestApp home, StoredStateReader disk)
    {
        home.Reopen();
        return disk.OnDisk().With(ShownFacts.Restarted());
    }

    private static void Check(string folder, StoredReading[] run, TimeSpan killedAt, StoredState found)
    {
        if (KillCheck.Problems(run, killedAt, found) is [_, ..] problems)
        {
            throw new SurvivalFailure(string.Join('\n', problems));
        }

        if (Directory.GetFiles(folder, $"*{SafeFile.DamagedSuffix}*", SearchOption.AllDirectories) is [var damaged, ..])
        {
            throw new SurvivalFailure($"A kill left a file that could not be read: {Path.GetFileName(damaged)}.");
        }
    }
}
