namespace Tenon.Game;

/// <summary>Counts what the player did in one level or endless game, and reports it at the end.</summary>
public sealed class LevelAnalyticsData(LevelNodeType type, int currentLevel, int widgetsCombined, int reviveTimes)
{
    public void OnWidgetCombined() => widgetsCombined++;

    public void OnRevive() => reviveTimes++;

    /// <summary>Reports the pieces placed in the endless game since the last report.</summary>
    public void OnClgEnd(bool isFail)
    {
        if (GameDefine.GAME_TYPE == GameModeType.Challenge && widgetsCombined > 0)
        {
            FirebaseAnalyticsUtil.SendUserEventCustom("clg_highscore_combined", $"@{widgetsCombined}@{isFail}");
            widgetsCombined = 0;
        }
    }

    public void OnGameWin()
    {
        if (GameDefine.GAME_TYPE != GameModeType.Levels)
        {
            return;
        }

        // The win has already moved its line on to the next level, so the level won is the one this record was made for.
        (string name, int chapter, int level) = type switch
        {
            LevelNodeType.MainNode => ("level_widgets_combined", currentLevel, currentLevel),
            LevelNodeType.PuzzleNode => ("mini_jigsaw_win", currentLevel, currentLevel),
            LevelNodeType.ExpertJigsawNode => ("clg_jigsaw_win", ExpertJigsawManager.Instance.currentChapter, currentLevel),
            LevelNodeType.StreakWin => ("clg_streak_win", StreakWinManager.Instance.currentChapter, currentLevel),
            _ => ("", currentLevel, currentLevel),
        };
        int pieces = widgetsCombined + (type is LevelNodeType.PuzzleNode or LevelNodeType.ExpertJigsawNode ? 1 : 0);
        FirebaseAnalyticsUtil.SendUserEventCustom(name, $"L{chapter:D4}_{level:D4}@{pieces}@{reviveTimes}");
    }
}
