namespace Tenon.Game;

/// <summary>The outcome of an end check. <c>Normal</c> means that play goes on.</summary>
public enum CheckGameResult
{
    Normal,
    Win,
    Fail,
}
