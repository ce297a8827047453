namespace Tenon.Game;

/// <summary>The tray slot that a piece stands in.</summary>
public enum WidgetLocationType
{
    None,
    Left,
    Mid,
    Right,
}
