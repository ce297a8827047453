/*
 * Tunes the levels that are due, records the results and rebuilds the level files from the plan.
 * Batch runs the tuners in parallel; only afterwards is the table filled and saved, and
 * Campaign.Build makes the texts from it. The exit status covers the tuners' problems and a check
 * of the files just written.
 */
using System.CommandLine;
using System.IO;

namespace Tenon.Tools;

internal static class GenerateCommand
{
    public static Command Build()
    {
        var retune = new Option<bool>("--retune") { Description = "Also tune the chosen levels whose plan has not changed." };
        var command =
            new Command("generate", "Tune the chosen levels whose plan has changed, then write every level file.") { retune };
        var levels = new LevelOptions(command);
        command.SetAction(result => Generate([.. levels.Chosen(result)], result.GetValue(retune)));
        return command;
    }

    private static int Generate(HashSet<LevelId> chosen, bool retune)
    {
        var (campaign, table) = (new Campaign(), new TuningTable());
        // A recipe that the table already has is passed over unless --retune is given; even then
        // it must be tunable and among the chosen levels.
        var due = campaign.Recipes
            .Where(recipe => recipe.IsTuned && chosen.Contains(recipe.Level) && (retune || !table.Has(recipe)))
            .ToList();
        var tuners = due.ConvertAll(recipe => new Tuner(recipe));
        // Zip pairs by position, which works because Batch.Run returns its results in the order of
        // the tuners.
        foreach (var (recipe, tuning) in due.Zip(Batch.Run("Tuning", tuners, tuner => tuner.Tune())))
        {
            table.Set(recipe, tuning);
        }

        table.Save(campaign.Recipes);
        var files = campaign.Build(table);
        foreach (var (level, json) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(LevelFile.PathOf(level))!);
            File.WriteAllText(LevelFile.PathOf(level), json);
        }

        Console.WriteLine($"Tuned {due.Count} levels and wrote {files.Count}.");
        // All levels are checked, not just the chosen ones, because every file has been rewritten.
        return LevelsCommand.Report(tuners.SelectMany(tuner => tuner.Problems).Concat(CheckCommand.Breaches(LevelId.All)));
    }
}
