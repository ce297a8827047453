namespace Tenon.Game;

/// <summary>A line that sweeps sideways through four way-points, jumping to one of them instead of moving there.</summary>
public abstract class TransLine(Node[] wayPoints, int jumpIndex) : Component
{
    protected const float UsualLegSeconds = 0.33f;

    /// <summary>Seconds for one leg.</summary>
    public float time = UsualLegSeconds;

    public void OnMove() => StartLeg(0);

    protected virtual float MoveSeconds(int leg) => time;

    private void StartLeg(int leg)
    {
        if (leg == wayPoints.Length)
        {
            return;
        }

        Node target = wayPoints[leg];
        if (leg == jumpIndex)
        {
            (Node.Position, Node.Rotation) = (target.Position, target.Rotation);
            StartLeg(leg + 1);
            return;
        }

        this.MoveXTo(target.Position.X, MoveSeconds(leg), Ease.Linear);
        this.RotateTo(target.Rotation, time, Ease.Linear).OnComplete(() => StartLeg(leg + 1));
    }
}
