/*
 * Provides the "shots" command, which saves pictures of the chosen shots and one contact sheet for
 * each group. Tour stages the shots and calls back for each picture; only when all are done are
 * the sheets made and the problems printed.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.IO;

namespace Tenon.Tools;

internal sealed class ShotsCommand : IToolCommand
{
    private readonly Option<DirectoryInfo> output = new("--out") { Description = "The folder for the pictures.", Required = true };
    private readonly Option<string> language = new("--lang") { Description = "The language.", DefaultValueFactory = _ => "en" };
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Take only the shots whose names contain one of these words.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Build()
    {
        language.AcceptOnlyFromAmong([.. LanguageManager.Codes]);
        var command = new Command("shots", "Save a picture of every page and dialog, with contact sheets.") { output, language, only };
        command.SetAction(line =>
            Run(line.GetRequiredValue(output).FullName, line.GetRequiredValue(language), line.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// File names carry no language, so pictures in two languages need two folders.
    /// </summary>
    private static int Run(string folder, string language, string[] words)
    {
        // Tour may call back on any thread, so the names are gathered in a concurrent queue.
        var pictures = new ConcurrentQueue<string>();
        var tour = new Tour([language], (name, app) =>
        {
            app.Screenshot(FileOf(name));
            pictures.Enqueue(name);
        });
        // Words are matched with regard to case and against the shot's name only, without the
        // endings that Pose adds.
        tour.Take(Shot.All.Where(shot => words.Length == 0 || words.Any(shot.Name.Contains)));

        // "result/win_banner" belongs to the group "result", whose sheet becomes result.png beside
        // the folder of that name.
        foreach (var group in pictures.Order(StringComparer.Ordinal).GroupBy(Path.GetDirectoryName))
        {
            ContactSheet.Save([.. group.Select(FileOf)], FileOf(group.Key));
        }

        // Dialogs without a shot are reported only on a full run, since a filtered one leaves many
        // out on purpose.
        List<string> problems = [.. tour.Problems, .. words.Length == 0 ? tour.DialogsWithoutShot : []];
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{pictures.Count} pictures are in {folder}.");
        // A filter that matches nothing takes no picture and so also ends with 1.
        return problems.Count == 0 && !pictures.IsEmpty ? 0 : 1;

        string FileOf(string? name) => Path.Combine(folder, name + ".png");
    }
}
