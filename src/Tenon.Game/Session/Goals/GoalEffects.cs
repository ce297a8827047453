namespace Tenon.Game;

/// <summary>The burst that marks a goal icon's arrival, and the sparks that it is made of.</summary>
public static class GoalEffects
{
    public const string SparkleTemplate = "Prefabs/Effect/goal_Effect";

    private static readonly Color[] Golds = [Color.Hex(0xFFE27A), Color.Hex(0xFFB020), Color.White];

    private static readonly Emitter Ring = new("fx/ring")
    {
        Burst = 1,
        Life = (0.35f, 0.35f),
        Size = (70, 70),
        EndScale = 3,
        Colors = [Color.Hex(0xFFC62E)],
    };

    /// <summary>Gold sparks thrown outwards from a point.</summary>
    public static Emitter Sparks(int count, float speed) => new("fx/spark")
    {
        Burst = count,
        Life = (0.35f, 0.7f),
        Speed = (speed / 2, speed),
        Size = (34, 66),
        EndScale = 0.3f,
        Spin = (-180, 180),
        Drag = 3,
        Colors = Golds,
    };

    [Template(SparkleTemplate)]
    private static Particles BuildSparkle()
    {
        var burst = new Particles(Ring, Sparks(9, 560)).Sorted(PageGeometry.FlightSorting);
        burst.DestroyAfter(1);
        return burst;
    }
}
