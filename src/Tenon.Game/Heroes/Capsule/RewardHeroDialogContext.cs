/*
 * Tells RewardHeroDialog which hero to create and name.
 */
namespace Tenon.Game;

public sealed class RewardHeroDialogContext(HeroData heroData) : DialogContext
{
    public HeroData heroData { get; } = heroData;
}
