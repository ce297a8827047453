namespace Tenon.Game;

/// <summary>The sweeping line that jumps to its third way-point.</summary>
public sealed class TransLine_2(Node pos1, Node pos2, Node pos3, Node pos4) : TransLine([pos1, pos2, pos3, pos4], jumpIndex: 2);
