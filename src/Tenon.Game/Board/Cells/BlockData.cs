using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>
/// The content of one cell, compared by identity. A multi-cell element is an owner record in its top-left cell and a child
/// record in each other cell. X counts columns from the left and Y rows from the top.
/// </summary>
public sealed class BlockData
{
    public int X;
    public int Y;
    public BlockType Type;
    public BlockColor RandomColor;
    public PaintColorType RandomPaintColor;
    public List<BlockType> RandomTypes = [];
    public BombDirector arrowDir;
    public ArrowDirector jigsawPuzzleDir;
    public CoverType CoverType;
    public int CoverLayers;
    public int SizeW;
    public int SizeH;
    public int Life;

    [JsonIgnore] public BlockColor currentColor;
    [JsonIgnore] public PaintColorType currentPaintColor;
    [JsonIgnore] public bool hasEliminated;

    /// <summary>The owner, when this is a child cell of a multi-cell element.</summary>
    [JsonIgnore] public BlockData? dependBlock;

    /// <summary>The child cells of a multi-cell element, column by column; made when the owner is put on the board.</summary>
    [JsonIgnore] public List<BlockData>? associatedBlocks;

    /// <summary>Set by elements that pick targets, so that no cell is picked twice.</summary>
    [JsonIgnore] public bool isSelect;

    private (int x, int y)? position;

    public BlockData()
    {
    }

    public BlockData(int x, int y, BlockType type, CoverType coverType = CoverType.None, int coverLayers = 0)
    {
        X = x;
        Y = y;
        Type = type;
        CoverType = coverType;
        CoverLayers = coverLayers;
    }

    /// <summary>The cell where the view stands, which lags behind X and Y while a moved block waits for its animation.</summary>
    [JsonIgnore] public (int x, int y) Position => position ?? (X, Y);

    [JsonIgnore] public bool IsMoreSpaceBlock => SizeW != 0 && SizeH != 0;

    [JsonIgnore] public bool IsAssociatedBlock => dependBlock != null;

    [JsonIgnore] public bool HasCover => CoverType != CoverType.None && CoverLayers > 0;

    /// <summary>The record that takes a hit on this cell.</summary>
    [JsonIgnore] public BlockData Owner => dependBlock ?? this;

    /// <summary>A cover lying on an otherwise empty cell.</summary>
    [JsonIgnore] public bool IsCoverOnly => Type == BlockType.None && CoverType != CoverType.None;

    public void SetUIPosition(int x, int y) => position = (x, y);

    public string GetBlockName() => $"{Type}_({Y},{X})";

    public override string ToString() =>
        $"{GetBlockName()} => coverType {CoverType} | IcePlies {CoverLayers} | randomTypes:{string.Join(",", RandomTypes)}";
}
