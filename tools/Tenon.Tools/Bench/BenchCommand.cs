/*
 * Offers the benchmarks as one console command that runs those named, or the whole table in its
 * order when none is named, and prints their readings. The same command is also the entry point of
 * the child process that MemoryBench starts.
 */
using System.CommandLine;

namespace Tenon.Tools;

internal sealed class BenchCommand : IToolCommand
{
    public const string Name = "bench";

    // The frames come first, while no picture has been rasterised and little code has been compiled, as in a game just opened.
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Benchmarks = new()
    {
        ["frames"] = FrameBench.Measure,
        ["names"] = NamesBench.Measure,
        ["ratio"] = RatioBench.Measure,
        ["idle"] = IdleBench.Measure,
        ["speed"] = SpeedBench.Measure,
        ["startup"] = StartupBench.Measure,
        ["memory"] = MemoryBench.Measure,
        ["minimised"] = MinimisedBench.Measure,
        ["server"] = ServerBench.Measure,
    };

    public Command Build()
    {
        var names = new Argument<string[]>("benchmarks") { Description = "Only these", DefaultValueFactory = _ => [.. Benchmarks.Keys] };
        names.AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var pilot = new Option<string?>(MemoryBench.PilotOption) { Hidden = true };
        var command = new Command(Name, "Measure speed and memory. The startup, memory and minimised benchmarks need Xvfb, openbox and xdotool.") { names, pilot };
        command.SetAction(given =>
        {
            // With the pilot option this process is the game being measured, so it plays and
            // returns before any benchmark can start.
            if (given.GetValue(pilot) is { } dataFolder)
            {
                MemoryBench.PlayInWindow(dataFolder);
                return;
            }

            // SelectMany calls a benchmark only when its turn comes, so the readings of one are
            // printed before the next begins and remain on the console if a later one throws.
            foreach (Reading reading in given.GetRequiredValue(names).SelectMany(name => Benchmarks[name]()))
            {
                Console.WriteLine(reading);
            }
        });
        return command;
    }
}
