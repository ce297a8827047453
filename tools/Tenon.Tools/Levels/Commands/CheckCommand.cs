/*
 * Reads each chosen level file, collects the breaches of the rules and turns them into text. The
 * command gets its levels from LevelOptions and leaves the exit status to LevelsCommand.Report.
 * GenerateCommand calls Breaches directly, for all levels, once it has written them.
 */
using System.CommandLine;
using System.IO;
using System.Text.Json;

namespace Tenon.Tools;

internal static class CheckCommand
{
    public static Command Build()
    {
        var command = new Command("check", "Apply the rules for level files, and name the file, field and rule of each breach.");
        var levels = new LevelOptions(command);
        command.SetAction(result =>
        {
            var chosen = levels.Chosen(result);
            var breaches = Breaches(chosen);
            Console.WriteLine($"Checked {chosen.Count} levels: {breaches.Count} breaches.");
            return LevelsCommand.Report(breaches);
        });
        return command;
    }

    /// <summary>The rules for the campaign as a whole, and those of the endless game, apply only when all of it is checked.</summary>
    public static List<string> Breaches(IEnumerable<LevelId> chosen)
    {
        var (breaches, levels) = (new List<Breach>(), new Dictionary<LevelId, MainGameLevelData>());
        foreach (var id in chosen)
        {
            // A file that cannot be read or parsed becomes a breach itself, so the levels after it
            // are still checked.
            try
            {
                levels[id] = LevelFile.Parse(File.ReadAllText(LevelFile.PathOf(id)));
                breaches.AddRange(LevelRules.Check(id, levels[id]));
            }
            catch (Exception failure) when (failure is IOException or JsonException)
            {
                // A JsonException may know the place in the file; without one the breach is put
                // down to "file".
                breaches.Add(new Breach(id.ResourcePath, (failure as JsonException)?.Path ?? "file", failure.Message));
            }
        }

        // Only parsed levels are in the dictionary, so a single unreadable file also holds back
        // the rules for the whole campaign.
        if (levels.Count == LevelId.All.Count())
        {
            breaches.AddRange(CampaignRules.Check(levels).Concat(EndlessRules.Check(TestApp.Library.ReadText)));
        }

        return breaches.ConvertAll(breach => breach.ToString());
    }
}
