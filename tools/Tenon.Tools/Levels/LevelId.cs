namespace Tenon.Tools;

/// <summary>One level of one line.</summary>
public readonly record struct LevelId(LevelLine Line, int Number)
{
    public static IEnumerable<LevelId> All => LevelLine.All.SelectMany(line => line.Levels);

    public int Chapter => Line.ChapterLength > 0 ? (Number - 1) / Line.ChapterLength + 1 : 0;

    /// <summary>The number in the file's name, which starts again in each chapter.</summary>
    public int FileNumber => Line.ChapterLength > 0 ? (Number - 1) % Line.ChapterLength + 1 : Number;

    public string ResourcePath => $"{Line.Folder}{(Chapter > 0 ? $"Chapter_{Chapter}/" : "")}Level_{FileNumber}";

    /// <summary>Starts the level in a new app, for a player who has been shown the heroes and no other tutorial.</summary>
    /// <param name="json">Played in place of the level's file.</param>
    public TestGame Start(int seed, string? json = null)
    {
        var id = this;
        return TestGame.StartLevel(
            FileNumber,
            Line.NodeType,
            seed,
            profile: () => Prefs.SetInt(HeroPerformer.GuideKey, 1),
            prepare: json == null ? null : runtime => runtime.ResourceOverrides[id.ResourcePath] = json,
            chapter: Chapter);
    }

    public override string ToString() => $"{Line.Name} {Number}";
}
