namespace Tenon.Game;

public enum RewardType
{
    Coins,
    Rotate,

    /// <summary>The prop that refreshes the tray.</summary>
    Change,

    Star,
}
