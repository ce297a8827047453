namespace Tenon.Game;

/// <summary>The tuning of a reward's jump. Durations are seconds; the ranges box in the first hop, in world units.</summary>
public sealed class CollectAnimationAdditionalParam
{
    public float d1 = Chance.Looks.Range(0.75f, 1f);
    public float d2 = 0.345f;
    public Vector2 minRange = new(-1, -0.3f);
    public Vector2 maxRange = new(1, 0.1f);

    /// <summary>A jump that lands below where it began.</summary>
    public static CollectAnimationAdditionalParam Dropping() => new() { minRange = new(-1, -1.35f), maxRange = new(1, -0.5f) };
}
