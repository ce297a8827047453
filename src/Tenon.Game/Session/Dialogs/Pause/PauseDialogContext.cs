namespace Tenon.Game;

/// <summary>The level that is paused.</summary>
public sealed class PauseDialogContext : DialogContext
{
    public required LevelInfo LevelInfo;
}
