namespace Tenon.Game;

/// <summary>The cell through which an element was hit, and the direction of the match that hit it.</summary>
public readonly record struct DistinctData(int x, int y, DistinctType distinctType)
{
    public bool IsDistinct(DistinctData other) => distinctType != other.distinctType || distinctType switch
    {
        DistinctType.Column => x != other.x,
        DistinctType.Row => y != other.y,
        _ => x != other.x && y != other.y,
    };
}
