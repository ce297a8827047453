/*
 * Moves the skill's blocks in three steps that the release clip fires in order: ShowVortexEffect,
 * OnPull, OnRelease. OnPull notes each block's parent and hangs the blocks on pullParent, which
 * then turns and shrinks as one. OnRelease stops that, hands the blocks back to their parents and
 * drops them on their cells, after which the board looks for matches.
 */
namespace Tenon.Game;

/// <summary>Whirls the loose blocks into a vortex and drops them on the cells that the skill has already given them.</summary>
public sealed partial class Wizard : SkillHero
{
    public const string AssetName = "wizard";

    private const float OpenSeconds = 0.3f;
    private const float GatherSeconds = 0.5f;
    private const float WhirlSeconds = 1;
    private const float WhirlDegrees = -180;
    private const float DropSeconds = 0.5f;

    private readonly Node pullParent = new Node("Pull").Sorted(HeroSorting.PulledBlocks);
    private List<(BaseBlock View, Node? Home)> baseBlocks = [];
    private Tween? pullTween;

    public void ShowVortexEffect()
    {
        // A dialog shows only the gestures. The exit also guards boardZone, which is null until
        // Setup has run.
        if (IsUIShowed)
        {
            return;
        }

        vortexEffect.Position = boardZone.Node.Position;
        vortexEffect.SetActive(true);
        vortexEffect.Scaled(0).ScaleTo(1, OpenSeconds);
        PlaySound(SoundConstants.WizardPreRelease);
    }

    public void OnPull()
    {
        if (IsUIShowed)
        {
            return;
        }

        // The parent is noted before PullBlocks changes it, as ResetBlockPosition needs it later.
        // Without a WizardSkill the list is empty and nothing is pulled.
        baseBlocks = (skillBasic as WizardSkill)?.blocksToMove.ConvertAll(view => (view, view.Node.Parent)) ?? [];
        pullParent.SetParent(boardZone);
        pullParent.Position = boardZone.Node.Position;
        PullBlocks();
        ParentRotate(WhirlDegrees, WhirlSeconds);
        PlaySound(SoundConstants.WizardPull);
    }

    public override void OnRelease()
    {
        if (IsUIShowed)
        {
            return;
        }

        pullTween?.Kill();
        // Full scale is restored before the blocks leave, because they keep their world scale.
        // After 0.9 s of a 1 s shrink they would set out at a tenth of it.
        pullParent.Scaled(1);
        ResetBlockPosition();
        // Must follow the reset: a block still inside would leave the board with this node.
        pullParent.SetParent(this);
        HideParticle(vortexEffect, DropSeconds);
        PlaySound(SoundConstants.WizardPush);
        GetHeroSkillEffect(assetDataBase.heroReleaseEffect, boardZone.Node.Position);
    }

    private static void HideParticle(Node effect, float seconds) => effect.FadeTo(0, seconds);

    private void PullBlocks()
    {
        foreach (var (view, _) in baseBlocks)
        {
            view.KillSequence();
            view.SetParent(pullParent, keepWorld: true);
            view.LocalMoveTo(Vector2.Zero, GatherSeconds);
        }
    }

    private void ParentRotate(float degrees, float seconds)
    {
        pullTween?.Kill();
        pullTween = Tween.Sequence(pullParent)
            .Then(pullParent.RotateTo(degrees, seconds, Ease.Linear))
            .With(pullParent.ScaleTo(0, seconds, Ease.Linear))
            .Looped(Tween.Forever, LoopType.Incremental);
    }

    private void ResetBlockPosition()
    {
        // The wait keeps the sequence DropSeconds long even with no blocks, so the checks at its
        // end still come on time.
        var drop = Tween.Sequence(boardZone).Wait(DropSeconds);
        foreach (var (view, home) in baseBlocks)
        {
            view.SetParent(home, keepWorld: true);
            // The target is read from blockData, so the skill must have written the new cells by
            // now. Inserting at 0 makes all blocks fall together.
            drop.Insert(0, view.MoveTo(boardZone.TilePosition(view.blockData.X, view.blockData.Y), DropSeconds, Ease.InSine))
                .With(view.ScaleTo(view.NormalScale, DropSeconds, Ease.InSine))
                .With(view.RotateTo(0, DropSeconds, Ease.InSine));
        }

        drop.OnComplete(() =>
        {
            boardZone.CheckBlockShadows();
            boardZone.CheckExistMatches();
        });
    }
}
