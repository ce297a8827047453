namespace Tenon.Game;

/// <summary>The order in which a release is drawn over the game page.</summary>
public static class HeroSorting
{
    /// <summary>Over the page and its cells, but under the board's effects and the flying goal icons.</summary>
    public const int Shade = 9;

    public const int Mask = 40;
    public const int Vortex = 41;
    public const int PulledBlocks = 42;
    public const int BoardEffect = 43;
    public const int Hero = 45;
    public const int Effect = 46;
    public const int Guide = 48;
}
