namespace Tenon.Game;

/// <summary>How a hard level's board rolls once the tray is empty.</summary>
public enum BoardMoveType
{
    None,
    Horizontal,
    Vertical,
    CustomShapeRolling,
}
