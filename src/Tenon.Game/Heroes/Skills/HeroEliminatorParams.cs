namespace Tenon.Game;

/// <summary>One sweep of an emitter, between two points in world units.</summary>
public sealed record HeroEliminatorParams(Vector2 from, Vector2 to)
{
    public List<BaseBlock> eliminateBlocks { get; init; } = [];

    /// <summary>Runs as the sweep starts.</summary>
    public Action? onEliminate { get; init; }

    /// <summary>Runs when the sweep ends.</summary>
    public Action? onRecycleCallback { get; init; }
}
