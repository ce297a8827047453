namespace Tenon.Game;

/// <summary>The sweeping line that jumps to its second way-point. Its last move keeps the usual pace.</summary>
public sealed class TransLine_1(Node pos1, Node pos2, Node pos3, Node pos4) : TransLine([pos1, pos2, pos3, pos4], jumpIndex: 1)
{
    protected override float MoveSeconds(int leg) => leg == 3 ? UsualLegSeconds : time;
}
