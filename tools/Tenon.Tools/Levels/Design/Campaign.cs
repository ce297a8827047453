/*
 * Loads the hand-written plan and board drawings, and turns them into the text of every level
 * file. The constructor reads the boards first, because each line of the plan is parsed against
 * them. Build then needs a TuningTable with the tunings of the recipes it drafts, which is why
 * GenerateCommand fills the table beforehand.
 */
using System.IO;

namespace Tenon.Tools;

/// <summary>The plan and the boards, as they are written in the Campaign folder.</summary>
internal sealed class Campaign
{
    private readonly Dictionary<LevelId, Recipe> recipes;

    public Campaign()
    {
        var sheets = Directory.GetFiles(Path.Combine(Folder, "Boards"))
            .ToDictionary(
                path => Path.GetFileNameWithoutExtension(path), path => Figure.ParseSheet(File.ReadAllText(path)).ToList());
        // Figures from all sheets share one set of names; a name used twice makes ToDictionary
        // throw.
        var boards = sheets.Values.SelectMany(sheet => sheet).ToDictionary(figure => figure.Name);
        Silhouettes = sheets["silhouettes"];
        // Jigsaw lines have no plan file. In the others, empty lines and those starting with '#'
        // are skipped, and planning a level twice throws.
        recipes = (
            from line in LevelLine.All
            where !line.IsJigsaw
            from text in File.ReadLines(Path.Combine(Folder, line.Name + ".txt"))
            where text.Length > 0 && !text.StartsWith('#')
            select Recipe.Parse(line, text, boards)).ToDictionary(recipe => recipe.Level);
    }

    public static string Folder =>
        Path.GetFullPath(Path.Combine(TestApp.Library.Folder, "..", "tools", "Tenon.Tools", "Levels", "Campaign"));

    public IEnumerable<Recipe> Recipes => recipes.Values;

    /// <summary>Outlines for jigsaws.</summary>
    public IReadOnlyList<Figure> Silhouettes { get; }

    /// <summary>Every level file's text.</summary>
    public Dictionary<LevelId, string> Build(TuningTable tunings)
    {
        var jigsaws = new JigsawMaker(Silhouettes);
        var bridges = Recipes.Where(recipe => recipe.Variant == BranchType.Puzzle)
            .ToDictionary(recipe => recipe.Level, jigsaws.Bridge);
        // Jigsaw lines are made without a recipe; any other level must have one. A bridge, where
        // there is one, goes before a draft, so no tuning is looked up for it. The dictionary is
        // complete before it is returned, so a gap in the plan throws before GenerateCommand
        // writes any level file.
        return LevelId.All.ToDictionary(level => level, level => LevelFile.ToJson(
            level.Line.IsJigsaw ? jigsaws.Make(level)
            : !recipes.TryGetValue(level, out var recipe) ? throw new FormatException($"{level} is not in the plan.")
            : bridges.GetValueOrDefault(level) ?? Draft.Build(recipe, tunings.For(recipe))));
    }
}
