/*
 * Runs one function over a list on as many threads as there are processors and hands back the
 * results once all are done, with the progress bar on standard error so that it stays out of
 * redirected output.
 */
using System.Collections.Concurrent;
using System.Threading.Tasks;
using Spectre.Console;

namespace Tenon.Tools;

/// <summary>Works through many levels on every core, behind a progress bar.</summary>
internal static class Batch
{
    /// <returns>The results in the order of the items.</returns>
    public static TResult[] Run<TItem, TResult>(string title, IReadOnlyList<TItem> items, Func<TItem, TResult> work)
    {
        var results = new TResult[items.Count];
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
        console.Progress().Start(context =>
        {
            var bar = context.AddTask(title, maxValue: Math.Max(1, items.Count));
            // Without buffering a thread takes one index at a time, so a slow level does not hold
            // up others already reserved behind it.
            var indexes = Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(indexes, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
            {
                // Each index is handed out once, so the threads write to different slots and need
                // no lock.
                results[index] = work(items[index]);
                bar.Increment(1);
            });
        });
        return results;
    }
}
