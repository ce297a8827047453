namespace Tenon.Game;

/// <summary>The player's profile. Every value lives in the preference store.</summary>
public sealed partial class UserData : Singleton<UserData>
{
    private const int StartingCoins = 200;

    public event CountChangeHandler? EvtMoneyChange;

    public event CountChangeHandler? EvtTransformWidget;

    public event CountChangeHandler? EvtRefresh;

    /// <summary>The prop bar listens for the undo count, but the profile keeps none.</summary>
    public CountChangeHandler? EvtBackOut { get; set; }

    public string PlayerName
    {
        get => Prefs.GetString(GameDefine.PLAYER_NAME, "");
        set => Prefs.SetString(GameDefine.PLAYER_NAME, value);
    }

    /// <summary>The server's id for this player; empty before the first login.</summary>
    public string UserId
    {
        get => Prefs.GetString(GameDefine.USER_ID, "");
        set
        {
            Prefs.SetString(GameDefine.USER_ID, value);
            Prefs.Save();
        }
    }

    public int Coins
    {
        get => Counts.Bound(Prefs.GetInt(GameDefine.COINS, StartingCoins));
        set
        {
            Prefs.SetInt(GameDefine.COINS, value);
            EvtMoneyChange?.Invoke(value);
            Reg.EventDispatcher.DispatchEvent(AppEventType.COINS_CHANGE);
        }
    }

    /// <summary>Rotate props owned.</summary>
    public int TransformWidgetCount
    {
        get => Counts.Bound(Prefs.GetInt(GameDefine.TRANS_WIDGET_COUNT, 0));
        set
        {
            Prefs.SetInt(GameDefine.TRANS_WIDGET_COUNT, value);
            EvtTransformWidget?.Invoke(value);
        }
    }

    /// <summary>Refresh props owned.</summary>
    public int RefreshCount
    {
        get => Counts.Bound(Prefs.GetInt(GameDefine.REFRESH_COUNT, 0));
        set
        {
            Prefs.SetInt(GameDefine.REFRESH_COUNT, value);
            EvtRefresh?.Invoke(value);
        }
    }

    public void SetPlayerName(string name) => PlayerName = name;

    /// <summary>May go below 0, since the cloud save sets an exact balance by adding a negative amount; never past the bound.</summary>
    public void AddCoins(int val) => Coins = Counts.Add(Coins, val);

    /// <summary>Never refuses: spending more than the balance leaves 0, and is not reported as a spend.</summary>
    public void ReduceCoins(int val)
    {
        if (Coins < val)
        {
            Coins = 0;
            return;
        }

        Coins -= val;
        RemoteAnalytics.LogConsumeCoin(val);
    }

    public void AdditionTransWidget(int val) => TransformWidgetCount = Counts.Add(TransformWidgetCount, val);

    public void ReduceTransWidget(int val) => TransformWidgetCount = Math.Max(TransformWidgetCount - val, 0);

    public void AdditionRefreshCount(int val) => RefreshCount = Counts.Add(RefreshCount, val);

    public void ReduceRefreshCount(int val) => RefreshCount = Math.Max(RefreshCount - val, 0);

    /// <summary>The label that analytics reports carry.</summary>
    public string GetBasicInfo() => FormattableString.Invariant($"{Coins}");
}
