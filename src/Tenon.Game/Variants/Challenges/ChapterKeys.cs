namespace Tenon.Game;

/// <summary>Where a chaptered challenge keeps its state in the key-value file.</summary>
public sealed record ChapterKeys(string Level, string Chapter, string MaxChapter, string Recent, string EndTime, string Restarted);
