using System.CommandLine;
using System.IO;
using System.Threading;

namespace Tenon.Tools;

internal sealed class KillsCommand : IToolCommand
{
    public const string VictimOption = "--victim";

    private const int KillsPerFolder = 10;
    private const float StartUpSeconds = 2;
    private const float PlaySeconds = 12;

    public Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "How many times", HelpName = "N", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var command = new Command("kills", "Kill the game in its window at random moments. Needs a display: try xvfb-run -a.")
        {
            kills, seed, victim,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is not { } dataFolder)
            {
                return KillOften(given.GetValue(kills), given.GetValue(seed));
            }

            Victim.Play(dataFolder, given.GetValue(seed));
            return 0;
        });
        return command;
    }

    private static int KillOften(int kills, int seed)
    {
        var chance = new Chance(seed);
        int withNews = 0;
        foreach (var (round, batch) in Enumerable.Range(0, kills).Chunk(KillsPerFolder).Index())
        {
            // New players and players of the endless game take turns.
            using var home = TestApp.Bare();
            if (round % 2 == 1)
            {
                UserData.Instance.ForceSetCurrentLevel(HomeEntryManager.HIGH_SCORE_UNLOCK_LEVEL);
            }

            try
            {
                withNews += KillInOneFolder(home.DataFolder, batch.Length, chance);
            }
            catch (SurvivalFailure failure)
            {
                Console.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        }

        Console.WriteLine($"The game started again after all {kills} kills and lost nothing; {withNews} came after new progress.");
        return 0;
    }

    /// <returns>How many of the kills had new progress to lose.</returns>
    private static int KillInOneFolder(string folder, int kills, Chance chance)
    {
        int[] owed = Progress.Read();
        int withNews = 0;

        // One start more than kills, to see what the last kill left.
        for (int start = 0; start <= kills; start++)
        {
            using var game = new VictimProcess(folder, chance.Range(0, int.MaxValue));
            bool isEarly = start < kills && chance.Range(0, start == 0 ? 2 : 5) == 0;
            if (!isEarly)
            {
                game.AwaitFirstScreen();
            }

            float wait = start == kills ? 0 : chance.Range(0, isEarly ? StartUpSeconds : PlaySeconds);
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            int[]? aSecondAgo = game.Kill();
            Check(folder, game.FoundAtStart ?? owed, owed);
            withNews += aSecondAgo?.SequenceEqual(game.FoundAtStart) == false ? 1 : 0;
            owed = aSecondAgo ?? owed;
            Console.WriteLine($"{wait,4:F1} s after the {(isEarly ? "launch" : "first screen")}, owing [{Progress.Describe(owed)}]");
        }

        return withNews;
    }

    /// <summary>The victim spends nothing, so every figure can only grow.</summary>
    private static void Check(string folder, int[] found, int[] owed)
    {
        if (found.Zip(owed).Any(figure => figure.First < figure.Second))
        {
            throw new SurvivalFailure($"Lost progress: found {Progress.Describe(found)} instead of {Progress.Describe(owed)}.");
        }

        if (Directory.GetFiles(folder, $"*{SafeFile.DamagedSuffix}*", SearchOption.AllDirectories) is [var damaged, ..])
        {
            throw new SurvivalFailure($"A kill left a file that could not be read: {Path.GetFileName(damaged)}.");
        }
    }
}
