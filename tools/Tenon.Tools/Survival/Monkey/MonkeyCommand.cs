/*
 * Adds the command that plays many seeded runs in parallel and turns their results into a report
 * and an exit code. Build declares the options and passes their values to Play, which gives each
 * seed its own Monkey, gathers what the runs saw and were warned of, and has Report print each
 * failure as it happens. Once all runs have ended, Play compares the dialogs seen with those in
 * the game's assembly and with the list of those out of reach. The tallies are shared between
 * threads, hence the concurrent dictionaries and the interlocked counter.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Tenon.Tools;

internal sealed class MonkeyCommand : IToolCommand
{
    /// <summary>
    /// So many runs in a row of so many game minutes open every dialog that a player can reach, or one of them is lost: among them
    /// is one run on each errand, which goes straight to a dialog that chance reaches too seldom.
    /// </summary>
    private const int CoverageRuns = MonkeyProfile.ErrandCycle;
    /// <summary>
    /// Full coverage is demanded only when this and CoverageRuns are both reached, so --minutes 4
    /// never fails for a missed dialog, however many runs there are.
    /// </summary>
    private const float CoverageMinutes = 5;

    public Command Build()
    {
        var runs = new Option<int>("--runs") { Description = "How many runs", HelpName = "N", DefaultValueFactory = _ => CoverageRuns };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes a run", HelpName = "M", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The first run's seed", HelpName = "S", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { HelpName = "N", DefaultValueFactory = _ => Environment.ProcessorCount };
        var shots = new Option<string?>("--out") { Description = "A folder for a picture of each failure", HelpName = "DIR" };
        var command = new Command(
            "monkey",
            $"Play the whole app at random, and report whatever breaks. From {CoverageRuns} runs of {CoverageMinutes} game minutes on, "
            + "a dialog that a player can reach and that no run opened is a failure too.")
        {
            runs, minutes, seed, threads, shots,
        };
        // Seeds are consecutive: --seed 5 --runs 3 plays 5, 6 and 7. What Play returns becomes the
        // exit code.
        command.SetAction(given => Play(
            Enumerable.Range(given.GetValue(seed), given.GetValue(runs)),
            given.GetValue(minutes), given.GetValue(threads), given.GetValue(shots)));
        return command;
    }

    private static int Play(IEnumerable<int> seeds, float minutes, int threads, string? shotFolder)
    {
        var runsThatSaw = new ConcurrentDictionary<string, int>();
        var runsWarned = new ConcurrentDictionary<string, int>();
        int failures = 0;
        // Without buffering, a thread takes its next seed only when it is free, so no seed waits
        // behind a long run while other threads are idle.
        var oneAtATime = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Run(minutes);
            }
            catch (Exception error)
            {
                // Any exception fails just this run, and the others go on. The monkey is still
                // undisposed here, which Report needs for its screenshot.
                Interlocked.Increment(ref failures);
                Report(monkey, seed, error, shotFolder);
            }

            // Failed runs count too, with whatever they saw before they broke. Seen is a set, so a
            // run adds at most one to each sight.
            foreach (string sight in monkey.Seen)
            {
                runsThatSaw.AddOrUpdate(sight, 1, (_, count) => count + 1);
            }

            foreach (string warning in monkey.Warnings)
            {
                runsWarned.AddOrUpdate(warning, 1, (_, count) => count + 1);
            }
        });

        // Only sealed dialogs are tracked, by type name, which must match the screen names that
        // the monkey records; a dialog class left unsealed would escape the check.
        List<string> dialogs = [.. typeof(Dialog).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Dialog)) && type.IsSealed).Select(type => type.Name).Order()];
        List<string> missed = dialogs.FindAll(name => !runsThatSaw.ContainsKey(name) && !ScreensOutOfReach.Reasons.ContainsKey(name));
        // The opposite check: a dialog listed as out of reach that some run opened proves its
        // entry wrong. One opening is enough, so this fails a batch of any size.
        List<string> openedAnyway = dialogs.FindAll(name => runsThatSaw.ContainsKey(name) && ScreensOutOfReach.Reasons.ContainsKey(name));
        IEnumerable<string> seen = runsThatSaw.Select(sight => $"{sight.Key} {sight.Value}");
        IEnumerable<string> outOfReach = ScreensOutOfReach.Reasons.Where(entry => !runsThatSaw.ContainsKey(entry.Key))
            .GroupBy(entry => entry.Value, entry => entry.Key)
            .Select(reason => $"{reason.Key}: {string.Join(", ", reason.Order())}");
        Console.WriteLine($"Seen, in so many runs: {string.Join(", ", seen.Order())}");
        Console.WriteLine($"Dialogs never seen: {string.Join(", ", missed)}");
        Console.WriteLine($"Out of a player's reach, and never seen: {string.Join("; ", outOfReach)}");
        Console.WriteLine($"The game's warnings, in so many runs:{string.Concat(runsWarned.OrderBy(warning => warning.Key, StringComparer.Ordinal).Select(warning => $"\n  {warning.Value,3}  {warning.Key}"))}");

        bool mustReachAll = seeds.Count() >= CoverageRuns && minutes >= CoverageMinutes;
        if (mustReachAll && missed.Count > 0)
        {
            Console.WriteLine($"FAILED: {missed.Count} dialogs that a player can reach were never opened.");
        }

        if (openedAnyway.Count > 0)
        {
            Console.WriteLine($"FAILED: dialogs out of a player's reach were opened: {string.Join(", ", openedAnyway)}");
        }

        Console.WriteLine($"{seeds.Count() - failures} of {seeds.Count()} runs of {minutes} game minutes were clean.");
        // Zero only if no run failed, no listed dialog was opened and, in a batch large enough,
        // none was missed. A short batch with missed dialogs still prints them but returns 0.
        return failures == 0 && openedAnyway.Count == 0 && !(mustReachAll && missed.Count > 0) ? 0 : 1;
    }

    private static void Report(Monkey monkey, int seed, Exception error, string? shotFolder)
    {
        // A SurvivalFailure's message says what went wrong; any other exception needs its type and
        // stack trace.
        string reason = error is SurvivalFailure ? error.Message : error.ToString();
        // Written in one call, so that reports from parallel runs do not mix their lines.
        Console.WriteLine($"FAILED with --seed {seed}: {reason}\n{monkey.Profile}\n{string.Join('\n', monkey.Trail)}\n");
        if (shotFolder != null)
        {
            Directory.CreateDirectory(shotFolder);
            // Named by seed, so a later batch with the same folder overwrites the picture of a
            // seed that fails again.
            File.WriteAllBytes(Path.Combine(shotFolder, $"{seed}.png"), monkey.App.Runtime.Screenshot());
        }
    }
}
