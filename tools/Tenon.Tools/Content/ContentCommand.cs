/*
 * Offers the "content check" command, which gathers the problems found by the separate checks of
 * texts, sounds, source code, templates and staged shots into one list. The list is complete
 * before anything is printed, and its length decides the exit code.
 */
using System.CommandLine;
using System.IO;
using System.Text.Json;

namespace Tenon.Tools;

internal sealed class ContentCommand : IToolCommand
{
    public Command Build()
    {
        var check = new Command("check", "Look for what is missing, for bad sounds and for texts that do not fit.");
        check.SetAction(_ => Check());
        return new Command("content", "Work with the game's art, sounds and texts.") { check };
    }

    /// <summary>
    /// Returns the exit code: 0 without problems, otherwise 1.
    /// </summary>
    private static int Check()
    {
        var library = TestApp.Library;
        // A language without a file gets an empty dictionary, so the checks still run.
        var texts = LanguageManager.Codes.ToDictionary(
            code => code,
            code => JsonSerializer.Deserialize<Dictionary<string, string>>(library.ReadText("Languages/" + code) ?? "{}")!);
        // Keys named in the code are looked up in the original language alone.
        var sources = new SourceCheck(library, texts[TextCheck.Original].Keys);
        List<string> problems =
        [
            .. TextCheck.Problems(texts),
            .. SoundCheck.Problems(library),
            .. SourceFiles(library).SelectMany(file => sources.Problems(Path.GetFileName(file), File.ReadAllText(file))),
            .. TemplateCheck.Problems(library.Templates),
            .. new LiteralTextCheck(Path.GetFullPath(Path.Combine(library.Folder, ".."))).Problems(),
            .. TourProblems(),
        ];

        // Problems go to the error stream and the summary to standard output, so they can be
        // redirected separately.
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is complete." : $"The content has {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The sources are found relative to the library's folder, so that folder must lie beside src.
    /// </summary>
    private static IEnumerable<string> SourceFiles(ResourceLibrary library) =>
        from project in new[] { "Tenon.Game", "Tenon.Desktop" }
        from file in Directory.EnumerateFiles(Path.Combine(library.Folder, "..", "src", project), "*.cs", SearchOption.AllDirectories)
        select file;

    /// <summary>Names that are put together while the game runs show only when it does, so every shot is staged, undrawn.</summary>
    private static IEnumerable<string> TourProblems()
    {
        var tour = new Tour(LanguageManager.Codes);
        tour.Take(Shot.All);
        // The tour's findings are read only after Take has staged the shots.
        return [.. tour.Problems, .. tour.DialogsWithoutShot];
    }
}
