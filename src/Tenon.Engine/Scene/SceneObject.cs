namespace Tenon.Engine;

/// <summary>A node or one of its components. Placing, finding and tweening work alike on both.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>The node itself, or the one that the component stands on.</summary>
    internal Node Place => Self;

    private protected abstract Node Self { get; }
}
