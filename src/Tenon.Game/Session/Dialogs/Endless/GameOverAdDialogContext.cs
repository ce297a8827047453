namespace Tenon.Game;

/// <summary>A lost endless game, and what to do with the player's answer to the revive offer.</summary>
public sealed class GameOverAdDialogContext : DialogContext
{
    /// <summary>The player gave up.</summary>
    public Action? closeCallBack;

    public Action? backLifeCallBack;
    public int myScore;
    public required LevelInfo LevelInfo;
}
