/*
 * Carries the hero that CharacterSkillDialog shows and the callback it runs just before equipping.
 */
namespace Tenon.Game;

public sealed class CharacterSkillDialogContext(HeroData heroData, Action? onUseCallback) : DialogContext
{
    public HeroData heroData { get; } = heroData;

    public Action? onUseCallback { get; } = onUseCallback;
}
