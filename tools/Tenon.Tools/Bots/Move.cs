namespace Tenon.Tools;

/// <summary>A tray piece, and the cell on which the top-left corner of its shape goes.</summary>
public sealed record Move(TarvelWidget Piece, (int x, int y) To);
