namespace Tenon.Game;

/// <summary>What caused a match. <c>Normal</c> is a full row or column.</summary>
public enum MatchType
{
    Normal,
    Magnet,
    Bomb,
    Skill,
}
