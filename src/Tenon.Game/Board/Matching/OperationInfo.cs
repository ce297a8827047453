namespace Tenon.Game;

/// <summary>The cells whose lines are to be tested: those of a placement, a re-check or a drag preview.</summary>
public sealed class OperationInfo
{
    public List<(int x, int y)> operationIndex = [];

    /// <summary>The piece is still in the hand, so its cells count as filled although the board shows them empty.</summary>
    public bool isPreview;
}
