/*
 * Names the Prefs entries in one place; those taken from GameDefine share its constants, so a key
 * changed there changes here too.
 */
namespace Tenon.Game;

/// <summary>The preference keys that a play session reads and writes.</summary>
public static class SessionKeys
{
    public const string CurrentLevel = GameDefine.CUR_MAIN_LEVEL;
    public const string HighestLevel = GameDefine.CUR_MAIN_MAX_LEVEL;
    [NeverFalls(Descends = true)]
    public const string NeedsEndlessGuide = "NeedGuide";
    /// <summary>
    /// LevelBackLifeDialog adds one at a click on its video button, before it knows whether a video
    /// is ready.
    /// </summary>
    public const string ReviveVideosWatched = "FirstWatchAD";
    public const string LastRatingLevel = GameDefine.POP_RATEUS_LEVEL;
    public const string WinCount = GameDefine.WIN_COUNT;
    public const string WinMode = GameDefine.IS_WIN_MODE;
    public const string LoseCount = GameDefine.LOSE_COUNT;
    public const string LoseMode = GameDefine.IS_LOSE_MODE;
}
