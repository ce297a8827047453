using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>An interrupted endless game, or a board of its tutorial.</summary>
public sealed class ChallengeLevelData
{
    private const int TraySlots = 3;

    // The tables know every id up to here but 48, which is dealt all the same, as a single cell.
    private const int HighestShapeId = 79;

    public int Score;

    [JsonRequired]
    public List<BlockData> AllBlock = [];

    [JsonRequired]
    public List<WidgetDataModel> widgets = [];

    /// <summary>Whether every cell lies on a board of this width and every piece is a real shape in a real slot.</summary>
    public bool FitsBoard(int width) =>
        AllBlock != null && widgets != null
        && AllBlock.TrueForAll(cell => cell is { X: >= 0, Y: >= 0 } && cell.X < width && cell.Y < width)
        && widgets.TrueForAll(piece => piece is { Id: > 0 and <= HighestShapeId, Index: >= 0 and < TraySlots });
}
