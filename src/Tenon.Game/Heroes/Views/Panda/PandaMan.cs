/*
 * Times the panda's sounds and particles around the skill. PreRelease has to run first, since it
 * fills the block list that OnRelease walks for sculptures and hats.
 */
namespace Tenon.Game;

/// <summary>Brings a mallet down so hard that a square of the board falls apart.</summary>
public sealed partial class PandaMan : SkillHero
{
    public const string AssetName = "panda";

    private const float SpecialHitDelay = 1;

    public override void PreRelease()
    {
        base.PreRelease();
        CalculateSelectBlocks();
    }

    public void OnJumpDown() => PlaySound(SoundConstants.PandaManDropdown);

    public void PreAttack() => PlaySound(SoundConstants.PandaManRelease);

    public void OnKnock()
    {
        knockParticle.Play();
        PlaySound(SoundConstants.PandaManKnock);
    }

    public override void OnRelease()
    {
        releaseParticle.Play();
        base.OnRelease();
        // The 1 second delay holds back only sculptures; a magic hat is hit at once.
        TryEliminateSpecialElement(SpecialHitDelay);
    }
}
