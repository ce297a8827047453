namespace Tenon.Game;

/// <summary>The effects of one hero's coming and going, made from its own colours and its own kind of sparkle.</summary>
public abstract class HeroAssetDataBase(string assetName, string sparkle, Color[] colors)
{
    public Template heroShowEffect { get; } = new(assetName + "_show", () => HeroEffects.Entrance(sparkle, colors));

    public Template heroReleaseEffect { get; } = new(assetName + "_release", () => HeroEffects.Blast(sparkle, colors));

    /// <summary>The spark that flies back into the button.</summary>
    public Template heroReturnEffect { get; } = new(assetName + "_return", () => HeroEffects.Comet(colors));

    public Template heroHideEffect { get; } = new(assetName + "_hide", () => HeroEffects.Puff(sparkle, colors));
}
