namespace Tenon.Game;

/// <summary>The main road of a piece.</summary>
public sealed class LevelMapRoad : Component
{
    /// <summary>From the lowest level up.</summary>
    public List<LevelMapNode> levelMapNodes { get; init; } = [];
}
