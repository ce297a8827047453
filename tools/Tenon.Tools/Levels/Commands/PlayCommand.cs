/*
 * Lets a bot play the chosen levels and puts out one CSV row for each. Batch plays the levels in
 * parallel but keeps their order, so the rows follow the order of the levels. The rows go to the
 * file or the terminal first, and only then are errors and unwon levels reported, so a failing run
 * still leaves its results.
 */
using System.CommandLine;
using System.IO;

namespace Tenon.Tools;

internal static class PlayCommand
{
    public static Command Build()
    {
        var bot = new Option<BotKind>("--bot") { Description = "Who plays.", DefaultValueFactory = _ => BotKind.Skilled };
        var runs = new Option<int>("--runs") { Description = "Games of each level.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "Tuning uses 0.", DefaultValueFactory = _ => 1 };
        var csv = new Option<FileInfo>("--csv") { Description = "Write the rows to this file instead of the terminal." };
        var untilWon =
            new Option<bool>("--until-won") { Description = "Stop each level at its first win, and fail if it has none." };
        var command = new Command("play", "Have a bot play levels in the real game.") { bot, runs, seed, csv, untilWon };
        var levels = new LevelOptions(command);
        command.SetAction(result =>
        {
            var mustWin = result.GetValue(untilWon);
            var trials = Batch.Run("Playing", levels.Chosen(result), level =>
                Trial.Play(level, result.GetValue(bot), result.GetValue(runs), result.GetValue(seed), untilWon: mustWin));
            // The header comes first, and each row ends in a plain '\n' on every platform.
            var rows = string.Concat(trials.Select(trial => trial.CsvRow).Prepend(Trial.CsvHeader).Select(row => row + '\n'));
            if (result.GetValue(csv) is { } file)
            {
                // Creates the target folder if need be, as WriteAllText would fail without it.
                file.Directory?.Create();
                File.WriteAllText(file.FullName, rows);
            }
            else
            {
                Console.Write(rows);
            }

            // Without --until-won this is empty, so a level that was never won does not make the
            // command fail.
            var unwon = trials.Where(trial => mustWin && trial.Wins == 0).Select(trial => $"{trial.Level} was never won.");
            return LevelsCommand.Report(trials.SelectMany(trial => trial.Errors).Concat(unwon));
        });
        return command;
    }
}
