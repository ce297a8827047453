using System.CommandLine;
using System.IO;
using System.Threading;

namespace Tenon.Tools;

internal sealed class KillsCommand : IToolCommand
{
    public const string VictimOption = "--victim";
    public const string SpendOption = "--spend";

    private const int KillsPerFolder = 10;
    private const float StartUpSeconds = 2;
    private const float PlaySeconds = 12;

    // A spin's price is on its way to the disk for about half a second: the kill comes while it is, or just after.
    private const float SoonestAfterSpinSeconds = 0.3f;
    private const float LatestAfterSpinSeconds = 0.6f;

    /// <summary>One start in so many spends coins, while the capsule machine has heroes left; every folder holds enough coins.</summary>
    private const int StartsPerSpin = 4;
    private const int CoinsGiven = 20_000;

    private enum Moment
    {
        Launch,
        FirstScreen,
        Spin,
    }

    public Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var spend = new Option<bool>(SpendOption) { Hidden = true };
        var command = new Command(
            "kills",
            "Kill the game in its window at random moments, some just after it has spent coins, and hold every stored fact "
                + "against what the game held a second before. Needs a display: try xvfb-run -a.")
        {
            kills, seed, victim, spend,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is not { } dataFolder)
            {
                return KillOften(given.GetValue(kills), given.GetValue(seed));
            }

            Victim.Play(dataFolder, given.GetValue(seed), given.GetValue(spend));
            return 0;
        });
        return command;
    }

    private static int KillOften(int kills, int seed)
    {
        var chance = new Chance(seed);
        var tally = new Dictionary<Moment, int>();
        int withNews = 0;
        foreach (var (round, batch) in Enumerable.Range(0, kills).Chunk(KillsPerFolder).Index())
        {
            // New players and players of the endless game take turns.
            using var home = TestApp.Bare();
            if (round % 2 == 1)
            {
                UserData.Instance.ForceSetCurrentLevel(HomeEntryManager.HIGH_SCORE_UNLOCK_LEVEL);
            }

            UserData.Instance.Coins = CoinsGiven;
            Prefs.Save();
            try
            {
                withNews += KillInOneFolder(home.DataFolder, batch.Length, chance, tally);
            }
            catch (SurvivalFailure failure)
            {
                Console.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        }

        Console.WriteLine($"Every stored fact survived all {kills} kills ({tally.GetValueOrDefault(Moment.Launch)} during the launch, "
            + $"{tally.GetValueOrDefault(Moment.Spin)} just after a spin); {withNews} came more than a second after a change.");
        return 0;
    }

    /// <returns>How many of the kills came when there was something stored to lose.</returns>
    private static int KillInOneFolder(string folder, int kills, Chance chance, Dictionary<Moment, int> tally)
    {
        var disk = new StoredStateReader();
        StoredState found = disk.OnDisk();
        int withNews = 0;
        for (int start = 0; start < kills; start++)
        {
            Moment moment = chance.Range(0, start == 0 ? 2 : 5) == 0 ? Moment.Launch
                : chance.Range(0, StartsPerSpin) == 0 ? Moment.Spin : Moment.FirstScreen;
            using var game = new VictimProcess(folder, chance.Range(0, int.MaxValue), moment == Moment.Spin, found);
            if (moment != Moment.Launch)
            {
                game.AwaitFirstScreen();
            }

            if (moment == Moment.Spin && !game.AwaitSpin())
            {
                moment = Moment.FirstScreen;
            }

            float wait = moment switch
            {
                Moment.Launch => chance.Range(0, StartUpSeconds),
                Moment.Spin => chance.Range(SoonestAfterSpinSeconds, LatestAfterSpinSeconds),
                _ => chance.Range(0, PlaySeconds),
            };
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            var (killedAt, run) = game.Kill();
            StoredState before = found;
            found = disk.OnDisk();
            Console.WriteLine($"{wait,4:F1} s after the {Describe(moment)}, {found.ChangesSince(before).Count} stored facts changed");
            Check(folder, run, killedAt, found);
            tally[moment] = tally.GetValueOrDefault(moment) + 1;
            bool hadNews = run[KillCheck.Baseline(run, killedAt)].State.ChangesSince(run[0].State).Count > 0;
            withNews += hadNews ? 1 : 0;
        }

        return withNews;
    }

    private static string Describe(Moment moment) => moment switch
    {
        Moment.Launch => "launch",
        Moment.Spin => "spin",
        _ => "first screen",
    };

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
