/*
 * Finds the concrete IToolCommand types in this assembly by reflection, so a new tool needs no
 * registration here, then runs the one the arguments name and returns its result as the exit code.
 */
using System.CommandLine;

namespace Tenon.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Each type found needs a public parameterless constructor, or CreateInstance throws.
        IEnumerable<Command> commands = typeof(Program).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IToolCommand)))
            .Select(type => ((IToolCommand)Activator.CreateInstance(type)!).Build());

        var root = new RootCommand("Tenon's developer tools.");
        foreach (Command command in commands.OrderBy(command => command.Name, StringComparer.Ordinal))
        {
            root.Subcommands.Add(command);
        }

        return root.Parse(args).Invoke();
    }
}
