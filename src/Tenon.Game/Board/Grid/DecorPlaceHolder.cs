namespace Tenon.Game;

/// <summary>One cell of the decor grid, which lies over the board and never rolls.</summary>
public sealed class DecorPlaceHolder(int boardSize, int index)
{
    public readonly int x = index % boardSize;
    public readonly int y = index / boardSize;
    public DecorData? decorData;

    public bool IsEmpty => decorData == null || decorData.Type == DecorType.None;

    public bool HasDecor => decorData is { Type: not DecorType.None, Layers: > 0 };

    public void Add(DecorData record) => decorData = record;

    public DecorData? Remove()
    {
        var removed = decorData;
        decorData = null;
        return removed;
    }
}
