namespace Tenon.Game;

/// <summary>A line of the conveyor: it steps to the left and leans further the further it is from the centre.</summary>
public sealed class ConveyorLine : Component
{
    private const float smooth = 0.22f;
    private const float StepUnits = 720;

    private static readonly int[] resetPositions = [900, 1260];

    private bool isCanUpdate;

    public void SetPositionX(float x) => Node.LocalPosition = Node.LocalPosition with { X = x };

    /// <summary>Takes one step. A line with a reset position of its own then jumps back to it.</summary>
    public void SetPositionWithTween(float waitTime, int posIndex)
    {
        isCanUpdate = true;
        this.LocalMoveXTo(Node.AnchoredPosition.X - StepUnits, 0.5f, Ease.InOutQuad).Delayed(waitTime).OnComplete(() =>
        {
            if (posIndex is 0 or 1)
            {
                SetPositionX(resetPositions[posIndex]);
            }

            isCanUpdate = false;
        });
    }

    protected override void OnUpdate()
    {
        if (isCanUpdate)
        {
            Node.Rotation = Node.AnchoredPosition.X * smooth * (1 - 2.1f * smooth);
        }
    }
}
