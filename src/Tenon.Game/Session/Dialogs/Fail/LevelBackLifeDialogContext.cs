namespace Tenon.Game;

/// <summary>A lost level, and what to do with the player's answer to the revive offer.</summary>
public sealed class LevelBackLifeDialogContext : DialogContext
{
    /// <summary>Revives still allowed.</summary>
    public int reliveTimes;

    public FailType failType;

    /// <summary>The player gave up.</summary>
    public Action? closeCallBack;

    public Action? backLifeCallBack;
    public required LevelInfo levelInfo;
}
