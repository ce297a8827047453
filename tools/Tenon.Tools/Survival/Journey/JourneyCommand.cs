/*
 * Plays the main levels in order within one process and one installation, and turns the outcome
 * into an exit code: 0 for success, 1 for a level that failed or memory that grew. Travel hands
 * each level to Win, which drives the traveller until the player's highest level moves on. The
 * memory readings gathered on the way are judged only at the end, by StaysLevel.
 */
using System.CommandLine;

namespace Tenon.Tools;

internal sealed class JourneyCommand : IToolCommand
{
    private const int LevelsPerReading = 25;
    /// <summary>
    /// A multiple of LevelsPerReading, so that a reading falls exactly here and becomes the
    /// baseline that the last one is held against.
    /// </summary>
    private const int WarmUpLevels = 50;
    private const int MostAttempts = 100;

    // Each element that later levels bring has pools and pictures that are kept: about 2 MB of heap and 10 MB resident in all.
    private const double AllowedHeapMb = 4;
    private const double AllowedResidentMb = 25;

    public Command Build()
    {
        var last = new Option<int>("--to") { Description = "The last level", HelpName = "N" };
        last.DefaultValueFactory = _ => GameDefine.MAIN_GAME_MAX_LEVEL;
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var command = new Command("journey", "Win the main levels in order from an empty data folder, watching memory.") { last, seed };
        command.SetAction(given => Travel(given.GetValue(last), given.GetValue(seed)));
        return command;
    }

    private static int Travel(int lastLevel, int seed)
    {
        using var installation = new Installation(seed);
        TestApp app = installation.App;
        var traveller = new Traveller(app);
        List<MemoryReading> readings = [];
        // Subscribed before Boot, so that any step taken during start-up is watched too.
        app.Stepped += new ProgressWatch().Step;
        app.Boot();
        for (int level = 1; level <= lastLevel; level++)
        {
            try
            {
                Win(traveller, level);
            }
            catch (Exception error)
            {
                Console.WriteLine($"FAILED at level {level} with --seed {seed}: {error}");
                return 1;
            }

            if (level == WarmUpLevels)
            {
                // The map keeps each of its pieces once it has been in view. With all of them made, any growth is a leak.
                traveller.LookOverMap();
            }

            // Comes after the look over the map, so that the reading at level 50 already counts
            // the map's pieces.
            if (level % LevelsPerReading == 0)
            {
                readings.Add(MemoryReading.Take(level));
                Console.WriteLine($"{readings[^1]}, {traveller.Attempts} attempts so far");
            }
        }

        Console.WriteLine($"Went through {string.Join(", ", traveller.Seen.Order())}.");
        Console.WriteLine($"Won {lastLevel} levels in {traveller.Attempts} attempts and {Clock.RealTime / 3600:F1} game hours.");
        return StaysLevel([.. readings.Where(reading => reading.Level >= WarmUpLevels)]) ? 0 : 1;
    }

    /// <summary>Ends on the map.</summary>
    private static void Win(Traveller traveller, int level)
    {
        // A lost attempt leaves CurMaxLevel at this level, so the loop tries again; a win moves it
        // on and ends the loop.
        for (int attempt = 0; UserData.Instance.CurMaxLevel == level; attempt++)
        {
            if (attempt == MostAttempts)
            {
                throw new SurvivalFailure($"Not won in {MostAttempts} attempts.");
            }

            traveller.PlayNextAttempt();
            if (traveller.Player.Game.Core.curLevel != level)
            {
                throw new SurvivalFailure($"The way on led to level {traveller.Player.Game.Core.curLevel}.");
            }
        }

        traveller.GoOnUntil(() => Scenes.Find<HomePage>() != null);
    }

    /// <summary>
    /// Compares the first and last readings only, so a peak between them passes. It takes two
    /// readings to fail: a run to level 74 has just the one at 50, and 75 is the shortest that is
    /// judged.
    /// </summary>
    private static bool StaysLevel(List<MemoryReading> readings)
    {
        bool grew = readings is [var first, .., var last]
            && (last.HeapMb > first.HeapMb + AllowedHeapMb || last.ResidentMb > first.ResidentMb + AllowedResidentMb);
        if (grew)
        {
            Console.WriteLine($"FAILED: memory went on growing after level {WarmUpLevels}.");
        }

        return !grew;
    }
}
