namespace Tenon.Game;

/// <summary>One cell of the logical board. Holders travel with their content when the board rolls.</summary>
public sealed class BoardPlaceHolder(int boardSize, int index)
{
    public int x = index % boardSize;
    public int y = index / boardSize;
    public BlockData? blockData;

    /// <summary>The back link of the prison break's path search.</summary>
    public BoardPlaceHolder? preHolder;

    public BlockType blockType => blockData?.Type ?? BlockType.None;

    public bool IsEmpty => blockType == BlockType.None;

    public bool CanPlace => IsEmpty;

    public bool HasCover => blockData is { HasCover: true };

    /// <summary>The cell holds a cover, of any kind, and no block.</summary>
    public bool isEmptyBubble => blockData is { IsCoverOnly: true };

    /// <summary>The cell holds a block or a bare cover: something a blast can hit.</summary>
    public bool CanBeHit => !IsEmpty || isEmptyBubble;

    /// <summary>Stores the record, which takes over a bare cover that was waiting in the cell.</summary>
    public void Add(BlockData record)
    {
        if (blockData is { IsCoverOnly: true } waiting)
        {
            record.CoverType = waiting.CoverType;
            record.CoverLayers = waiting.CoverLayers;
        }

        blockData = record;
    }

    public BlockData? Remove()
    {
        var removed = blockData;
        blockData = null;
        return removed;
    }

    /// <summary>A new holder that shares this one's record.</summary>
    public BoardPlaceHolder Clone() => (BoardPlaceHolder)MemberwiseClone();

    public void MovePosition(int toX, int toY)
    {
        x = toX;
        y = toY;
        if (blockData != null)
        {
            blockData.X = toX;
            blockData.Y = toY;
            blockData.SetUIPosition(toX, toY);
        }
    }
}
