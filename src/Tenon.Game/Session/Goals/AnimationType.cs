namespace Tenon.Game;

/// <summary>The paths on which a collected goal's icon can fly.</summary>
public enum AnimationType
{
    Normal,
    Straight,
    CollectToy,
    Drop,
}
