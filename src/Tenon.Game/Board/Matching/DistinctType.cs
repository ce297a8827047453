namespace Tenon.Game;

/// <summary>The direction from which a multi-cell element was hit.</summary>
public enum DistinctType
{
    None,
    Row,
    Column,
}
