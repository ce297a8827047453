/*
 * Gathers level limits, prices, preference keys and analytics names as compile-time constants,
 * next to one value that changes, the play mode. The mode does not sit in a static field:
 * GAME_TYPE asks Runtime.Local for the State object and returns a reference to its field. Reading
 * and assigning therefore both go through the one property, although it has no setter.
 */
namespace Tenon.Game;

/// <summary>The game's fixed numbers and names, and the play mode of the game scene.</summary>
public static class GameDefine
{
    public const int MAIN_GAME_MAX_LEVEL = 400;
    public const int MAIN_GAME_MAX_BRANCH_LEVEL = 300;
    public const int JIGSAW_GAME_MAX_LEVEL = 250;
    public const int FLOWER_GAME_MAX_LEVEL = 15;
    public const int MAX_PHYSICAL_POWER = 30;
    public const int HERO_UNLOCK_LEVEL = 5;
    public const int LEAVES_COUNT = 2;
    public const int WIN_AWARD = 10;
    public const int MAX_LEVEL = 50;

    // Prices in coins.
    public const int HINT_EXPEND = 60;
    public const int REFESH_EXPEND = 60;
    public const int BACKOUT_EXPEND = 40;
    public const int CROSS_BOMB_EXPEND = 100;
    public const int NINE_BOMB_EXPEND = 80;
    public const int TRANS_WIDGET_EXPEND = 50;

    public const int UNLOCK_CHALLENGE_SCORE = 0;
    public const int ELIMINATE_STRENGTH = 3;
    public const int COMBINE_OFFSET = 15;

    // Preference keys.
    public const string USER_ID = "USER_ID";
    public const string IS_RENAME = "IsRename";
    public const string PLAYER_NAME = "PlayerName";
    /// <summary>
    /// The stored key differs from the constant's name; changing the text would leave values saved
    /// under the old key unread.
    /// </summary>
    public const string COINS = "Money";
    public const string CUR_MAIN_LEVEL = "CurMainGameLevel";
    [NeverFalls]
    public const string CUR_MAIN_MAX_LEVEL = "CurMainMaxLevel";
    public const string LEVEL_CLEAR_MAX_LEVEL = "LevelClearMaxLevel";
    public const string LEVEL_CLEAR_TIMES = "LevelClearTimes";
    public const string WIN_COUNT = "WinCount";
    public const string LOSE_COUNT = "LoseCount";
    public const string IS_LOSE_MODE = "IsLoseMode";
    public const string IS_WIN_MODE = "IsWinMode";
    public const string TRANS_WIDGET_COUNT = "TransformWidgetCount";
    public const string REFRESH_COUNT = "RefreshCount";
    public const string FIRST_PROP_NINE_GUIDE = "FirstPropNineGuide";
    public const string POP_RATEUS_LEVEL = "PopRateusLevel";
    public const string RATEUS_FINISH = "RateusFinish";
    /// <summary>
    /// Jigsaw progress is kept under keys that say Puzzle, so a search through stored data needs
    /// that word.
    /// </summary>
    public const string CUR_JIGSAW_LEVEL = "CurPuzzleGameLevel";
    [NeverFalls]
    public const string CUR_JIGSAW_MAX_LEVEL = "CurPuzzleMaxLevel";
    public const string CUR_FLOWER_LEVEL = "CurFlowerGameLevel";
    public const string CUR_FLOWER_MAX_LEVEL = "CurFlowerMaxLevel";

    // Analytics events.
    public const string LEVEL_MODE_WIN = "level_mode_win";
    public const string LEVEL_MODE_LOSE = "level_mode_lose";
    public const string LEVEL_MODE_ENTER = "level_mode_enter";

    /// <summary>
    /// A class, so that GAME_TYPE can return a reference to its field that stays valid after the
    /// getter ends.
    /// </summary>
    private sealed class State
    {
        /// <summary>
        /// Set explicitly because the enum's zero value is Challenge, which a fresh State would
        /// otherwise start with.
        /// </summary>
        public GameModeType GameType = GameModeType.Levels;
    }

    /// <summary>Set by whoever starts a session, before entering the game.</summary>
    public static ref GameModeType GAME_TYPE => ref Runtime.Local<State>().GameType;
}
