namespace Tenon.Game;

/// <summary>How the player has been faring since the app started. Dealing eases off for a player who keeps losing.</summary>
public sealed class UserGamePlayRecord
{
    public static UserGamePlayRecord Instance => Runtime.Local<UserGamePlayRecord>();

    /// <summary>Plays lost since the last won level.</summary>
    public int FailTimes { get; private set; }

    /// <summary>Whether the player revived during the current play.</summary>
    public bool IsRevive { get; private set; }

    /// <summary>Full trays dealt during the current play.</summary>
    public int WidgetGroupsCount { get; private set; }

    public void Start()
    {
        IsRevive = false;
        WidgetGroupsCount = 0;
    }

    public void RecordNewWidgetGroup() => WidgetGroupsCount++;

    public void OnRevive() => IsRevive = true;

    public void OnWin() => FailTimes = 0;

    public void OnFail(LevelInfo levelInfo)
    {
        FailTimes++;
        SendFailEvent(levelInfo);
    }

    private void SendFailEvent(LevelInfo levelInfo)
    {
        if (GameDefine.GAME_TYPE == GameModeType.Levels)
        {
            float progress = (float)levelInfo.GetCurrentTotalProgress() / levelInfo.GetTotalGoalCount();
            FirebaseAnalyticsUtil.SendLevelFailEvent(WidgetGroupsCount - 1, MainGameController.Instance.widgets, progress);
        }
    }
}
