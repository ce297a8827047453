namespace Tenon.Game;

/// <summary>A shade with a round hole over one node.</summary>
public sealed class CircleShaderController : Component
{
    private readonly Spotlight shade = new(Theme.Shade);

    public Node? Target { get; set; }

    /// <summary>A shade large enough to cover the screen from wherever it is put.</summary>
    public static CircleShaderController Create(Node? target)
    {
        var spotlight = new CircleShaderController { Target = target };
        return spotlight.Sized(4 * PageGeometry.Height).Carrying(spotlight.shade);
    }

    /// <summary>Fits the hole round the target's corners, where the target stands now.</summary>
    public void SetTarget()
    {
        if (Target.IsLive())
        {
            Vector2 low = Node.ScreenToLocal(Target.ScreenRect.Min), high = Node.ScreenToLocal(Target.ScreenRect.Max);
            shade.Center = (low + high) / 2;
            shade.Radius = Vector2.Distance(low, high) / 2;
        }
    }
}
