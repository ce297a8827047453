namespace Tenon.Game;

/// <summary>The sweeping line that jumps to its last way-point.</summary>
public sealed class TransLine_3(Node pos1, Node pos2, Node pos3, Node pos4) : TransLine([pos1, pos2, pos3, pos4], jumpIndex: 3);
