using System.Text.Json;

namespace Tenon.Game;

/// <summary>Finds the file of a level number and remembers the level loaded last.</summary>
public sealed class InitLevelHelper
{
    public static InitLevelHelper Instance => Runtime.Local<InitLevelHelper>();

    public LevelInfo? LevelInfo { get; private set; }

    /// <param name="force">Also put away the jigsaw pictures, unless a jigsaw is what is being loaded.</param>
    public LevelInfo? GetLevelInfo(int level, bool force, LevelNodeType nodeType)
    {
        if (force && nodeType is not (LevelNodeType.PuzzleNode or LevelNodeType.ExpertJigsawNode))
        {
            JIgsawBlockMaskImagePool.Instance.HideAll();
        }

        return LoadLevel(level, nodeType);
    }

    /// <summary>Null when the file is missing or unreadable; the player has then been told.</summary>
    public LevelInfo? LoadLevel(int level, LevelNodeType nodeType)
    {
        if (ReadLevelInfo(level, nodeType) is { } loaded)
        {
            return LevelInfo = loaded;
        }

        Log.Warning($"Level {level} ({nodeType}) is missing or cannot be read.");
        TipController.Instance.ShowTip(LanguageManager.Instance.Get("level_unavailable"), null);
        return null;
    }

    /// <summary>Reads a level without making it the current one.</summary>
    public LevelInfo? ReadLevelInfo(int level, LevelNodeType nodeType)
    {
        try
        {
            return LoadLevelData(level, nodeType) is { } data ? new LevelInfo(level, data) : null;
        }
        catch (JsonException damage)
        {
            Log.Warning(damage.Message);
            return null;
        }
    }

    public static MainGameLevelData? LoadLevelData(int level, LevelNodeType nodeType) => nodeType switch
    {
        _ when level <= 0 => null,
        _ when GameDefine.GAME_TYPE != GameModeType.Levels => GameDataSave.LoadChallengeLevelData(),
        LevelNodeType.StreakWin => StreakWinManager.Instance.GetLevelData(level),
        LevelNodeType.ExpertJigsawNode => ExpertJigsawManager.Instance.GetLevelData(level),
        _ => GameDataSave.LoadMainGameLevelData(level, nodeType),
    };
}
