namespace Tenon.Game;

/// <param name="Foot">Where it touches the ground.</param>
/// <param name="IsOnSideRoad">It stands in the side road's place, and shows only where that is hidden.</param>
public readonly record struct SceneryItem(string Sprite, Vector2 Foot, float Scale = 1, bool IsOnSideRoad = false);
