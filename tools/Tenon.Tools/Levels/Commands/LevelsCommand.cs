/*
 * Groups the level commands under one parent and gives them a shared way to report problems.
 */
using System.CommandLine;

namespace Tenon.Tools;

internal sealed class LevelsCommand : IToolCommand
{
    public Command Build() => new("levels", "Make, check and play the level files.")
    {
        GenerateCommand.Build(), CheckCommand.Build(), PlayCommand.Build(), SheetCommand.Build(), ChartCommand.Build(),
    };

    /// <summary>Prints the problems and answers the exit status.</summary>
    public static int Report(IEnumerable<string> problems)
    {
        // The list is made once, since a lazy sequence would be worked out again for the count.
        var all = problems.ToList();
        all.ForEach(Console.Error.WriteLine);
        return all.Count == 0 ? 0 : 1;
    }
}
