namespace Tenon.Engine;

public enum SortLayer
{
    Default,

    /// <summary>Dialogs, and whatever flies over them.</summary>
    Popup,

    /// <summary>Toasts and the cover between scenes.</summary>
    Overlay,
}
