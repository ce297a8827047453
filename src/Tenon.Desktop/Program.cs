/*
 * Turns the command line into one run of the game and an exit code. Main declares the options and
 * binds them to Play, which runs the game until it ends and returns 0, or 1 after a launch failure
 * that it reports. Whether anyone reads the console is settled first, because it decides how both
 * parse errors and launch failures are told.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tenon.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        bool hasReader = ParentConsole.Borrow();
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder that saves live in",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var settings = new Option<string?>("--settings")
        {
            Description = $"A JSON settings file [default: {SettingsFile.DefaultName} in the data folder, if it is there]",
            HelpName = "FILE",
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Where all chance comes from [default: a new one each run]",
            HelpName = "N",
            CustomParser = ParseSeed,
        };

        var command = new RootCommand("Tenon, a wooden block puzzle.") { dataDir, settings, seed };
        command.SetAction(given => Play(given.GetRequiredValue(dataDir), given.GetValue(settings), given.GetValue(seed), hasReader));
        ParseResult parsed = command.Parse(args);
        if (parsed.Errors.Count > 0 && !hasReader)
        {
            // The parser would write its errors where nobody reads them.
            LaunchReport.Tell(string.Join(Environment.NewLine, parsed.Errors.Select(error => error.Message)), hasReader);
            return 1;
        }

        return parsed.Invoke();
    }

    /// <summary>
    /// "42" gives 42, while "4x" and "3000000000", which overflows an int, add an error. The null
    /// returned with an error never reaches Play, because a parse with errors doesn't run the
    /// action.
    /// </summary>
    private static int? ParseSeed(ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out int seed))
        {
            return seed;
        }

        given.AddError($"--seed needs a whole number, not '{given.Tokens[0].Value}'.");
        return null;
    }

    private static int Play(string dataDir, string? settingsPath, int? seed, bool hasReader)
    {
        try
        {
            // Only a missing seed is replaced by a random one, so --seed 0 really plays with 0.
            DesktopApp.Run(dataDir, settingsPath, seed ?? Random.Shared.Next());
            return 0;
        }
        catch (LaunchException error)
        {
            LaunchReport.Tell(error.Message, hasReader);
            return 1;
        }
        catch (UnreadableFileException error)
        {
            // Saves are looked at before the game starts; one that this user lost the right to read since is refused as well.
            LaunchReport.Tell(error.Message, hasReader);
            return 1;
        }
    }
}
