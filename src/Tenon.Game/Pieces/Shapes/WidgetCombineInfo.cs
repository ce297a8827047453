namespace Tenon.Game;

/// <summary>A request to place a shape with its top-left cell on a board cell.</summary>
public sealed record WidgetCombineInfo(int[][] config, (int x, int y) position);
