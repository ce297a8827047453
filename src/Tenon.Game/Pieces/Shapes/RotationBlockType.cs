namespace Tenon.Game;

/// <summary>What it takes to undo the turns of one tray piece.</summary>
public sealed class RotationBlockType
{
    public required WidgetDataModel widgetDataModel;

    public int originRotationIndex;

    /// <summary>The view that now stands in the slot.</summary>
    public required TarvelWidget widget;

    /// <summary>The element as it was before the first turn.</summary>
    public BlockTypeStruct blockTypeStruct;
}
