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

    /// <summary>Null when the file is missing, unreadable or not a level that the game can build; the player has then been told.</summary>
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

    /// <summary>Reads a level without making it the current one. A file that the game could not build is refused as unreadable.</summary>
    public LevelInfo? ReadLevelInfo(int level, LevelNodeType nodeType)
    {
        try
        {
            if (LoadLevelData(level, nodeType) is not { } data)
            {
                return null;
            }

            if (LevelValidation.FirstFault(data) is { } fault)
            {
                Log.Warning($"Level {level} ({nodeType}): {fault}");
                return null;
            }

            return new LevelInfo(level, data);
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
