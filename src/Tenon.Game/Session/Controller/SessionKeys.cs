namespace Tenon.Game;

/// <summary>The preference keys that a play session reads and writes.</summary>
public static class SessionKeys
{
    public const string CurrentLevel = "CurMainGameLevel";
    public const string HighestLevel = "CurMainMaxLevel";
    public const string EndlessBest = "HigherScore";
    public const string NeedsEndlessGuide = "NeedGuide";
    public const string HasChosenName = "IsRename";
    public const string ReviveVideosWatched = "FirstWatchAD";
    public const string LastRatingLevel = "PopRateusLevel";
    public const string WinCount = "WinCount";
    public const string WinMode = "IsWinMode";
    public const string LoseCount = "LoseCount";
    public const string LoseMode = "IsLoseMode";
}
