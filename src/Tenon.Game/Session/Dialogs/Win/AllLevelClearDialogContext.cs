namespace Tenon.Game;

/// <summary>The line of levels that has been cleared.</summary>
public sealed class AllLevelClearDialogContext : DialogContext
{
    public LevelNodeType type;
}
