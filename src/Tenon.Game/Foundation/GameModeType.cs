namespace Tenon.Game;

public enum GameModeType
{
    /// <summary>The endless high-score mode.</summary>
    Challenge,
    Levels,
    Daily,
    None,
}
