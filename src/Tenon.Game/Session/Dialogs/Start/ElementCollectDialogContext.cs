namespace Tenon.Game;

/// <summary>The level that the goal dialog offers, and how to start it.</summary>
public sealed class ElementCollectDialogContext : DialogContext
{
    public required LevelInfo levelInfo;
    public LevelNodeType nodeType;

    /// <summary>The level belongs to a special event.</summary>
    public bool isActivity;

    /// <summary>Runs once Play has started the level.</summary>
    public Action? onClose;

    public EventsType type;
    public TranslateType translateType;

    /// <summary>The play that was just lost. With it the dialog opens on its fail panel.</summary>
    public LevelGameOverDialogTect? levelGameOverDialogTect;
}
