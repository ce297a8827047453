namespace Tenon.Game;

/// <summary>How a goal icon travels to its counter.</summary>
public enum AnimationType
{
    Normal,
    Straight,
    CollectToy,
    Drop,
}
