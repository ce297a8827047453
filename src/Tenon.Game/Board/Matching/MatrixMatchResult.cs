namespace Tenon.Game;

/// <summary>A square that the square skill might clear, by its top-left cell.</summary>
public sealed class MatrixMatchResult
{
    public int x;
    public int y;
    public List<BlockData> blocks = [];
    public List<DecorData> decorDatas = [];
    public int goalsCount;
}
