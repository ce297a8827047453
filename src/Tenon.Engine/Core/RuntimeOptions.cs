namespace Tenon.Engine;

/// <summary>Everything that a runtime takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public required ResourceLibrary Resources { get; init; }

    /// <summary>
    /// The names of the files in the data folder that the game saves, besides the preferences. Only these may be
    /// written through the saves, and a journal that names any other file is refused.
    /// </summary>
    public IReadOnlyCollection<string> SavedFileNames { get; init; } = [];
    public int Seed { get; init; }

    /// <summary>The real calendar. Without one the calendar begins at <see cref="StartTime"/> and follows the steps.</summary>
    public Func<DateTimeOffset>? WallClock { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The player's language as a tag such as "de" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The longest key or text, in UTF-16 units, that the JSON writer writes: it throws for a longer one.</summary>
    public const int LongestJsonText = 166_666_666;

    /// <summary>
    /// The longest key or text that a file of keys may hold, in UTF-16 units, as the file stands. One that holds a longer
    /// one is damaged: it could be read, but never written back. Tests lower it, to show that without a text of that size.
    /// </summary>
    public int LongestStoredText { get; init; } = LongestJsonText;

    /// <summary>Whether saved files are synced to the disk. Bots switch it off.</summary>
    public bool SyncWrites { get; init; } = true;

    public Vector2 ScreenSize { get; init; } = Screen.DesignSize;
    public Action<LogLevel, string>? LogSink { get; init; }
}
