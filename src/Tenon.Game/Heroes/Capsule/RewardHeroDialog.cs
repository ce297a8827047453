/*
 * Stages a hero's entrance with a title, a tag and an OK button. Show creates the hero from its
 * asset name, and Startup then runs several independent tween sequences whose shared clock is the
 * frame count. The tag's pop-in leads into an endless bob, which Close has to kill. The hero's own
 * hide event sets canClose, which HandleBackEvent reads.
 */
namespace Tenon.Game;

/// <summary>Shows a newly won hero on a stage. It is switched off: nothing opens it.</summary>
public sealed class RewardHeroDialog : Dialog<RewardHeroDialogContext>
{
    /// <summary>The entrance is timed in frames of this length.</summary>
    private const float Frame = 1f / 30;

    private const float HeroScale = 1.2f;
    private const float TagBob = 15;

    private readonly Label nameTitle = Kit.Title();
    private readonly Node titleGroup = new("Title");
    private readonly Node showHeroPoint = new("HeroPoint");
    private readonly Image stageImg = new("heroes/stage");
    private readonly Image newImg = new("heroes/sale");
    private readonly Particles showHeroEffect = new(
        HeroEffects.Fireflies, HeroEffects.Scatter("fx/confetti", 50, 1800, ClownAssetDataBase.Colors))
    { PlaysOnEnable = false };
    private KitButton okBtn = null!;
    private Sequence? newTagMove;
    /// <summary>
    /// Stays false until the hero's HideEvent has fired; HandleBackEvent returns true for as long
    /// as that lasts.
    /// </summary>
    private bool canClose;

    public override float BgAlpha => 1;

    /// <summary>Switched off: a spin ends with the opened egg and its light.</summary>
    public static void ShowDialog(RewardHeroDialogContext context)
    {
    }

    public override void Show()
    {
        base.Show();
        Startup(CreateHero());
        nameTitle.Text = LocalizedText.Text(dialogContext.heroData.NameKey);
    }

    /// <summary>Nothing fades in: the parts make their own entrances.</summary>
    public override void ShowAppearance()
    {
        // Puts frame and background straight to their final look, since no fade will bring them
        // there.
        frameImage.Faded(1).Scaled(1);
        background.Alpha = BgAlpha;
    }

    public override void PlayCloseAnim(Action? onComplete, Ease ease, float overshoot) => FadeClose(onComplete);

    public override void Close()
    {
        // The bob loops, so it would not end by itself. It is still null if the dialog closes
        // before the tag has popped in.
        newTagMove?.Kill();
        base.Close();
    }

    public override bool HandleBackEvent() => !canClose;

    public void HeroAnimationComplete() => canClose = true;

    /// <summary>
    /// Hides the part, then grows it past full size and back. With wait 13, swell 6 and settle 4 it
    /// starts at 0.43 s, peaks at 1.1 at frame 19 and rests at frame 23, about 0.77 s.
    /// </summary>
    private static Sequence PopIn(SceneObject part, int wait, int swell, int settle) => Tween.Sequence(part.Scaled(0))
        .Wait(wait * Frame).Then(part.ScaleTo(1.1f, swell * Frame, Ease.InSine)).Then(part.ScaleTo(1, settle * Frame, Ease.InSine));

    private SkillHero CreateHero()
    {
        var hero = Resources.Instantiate<SkillHero>(SkillHero.TemplateFolder + dialogContext.heroData.assetName, showHeroPoint);
        showHeroEffect.Play();
        hero.IsUIShowed = true;
        // Subscribed before the release animation is triggered, so that its end cannot be missed.
        hero.EventLink.HideEvent.Add(HeroAnimationComplete);
        hero.ChangeAnimation(SkillHero.ReleaseTrigger);
        AudioController.Instance.PlaySound(SoundConstants.DropMan);
        return hero;
    }

    private void Startup(SkillHero hero)
    {
        PopIn(stageImg, wait: 0, swell: 4, settle: 2);
        PopIn(titleGroup, wait: 13, swell: 6, settle: 4);
        PopIn(newImg, wait: 13, swell: 6, settle: 4).OnComplete(BobTag);

        // The factors are relative to HeroScale: Squash(1.1, 0.9) scales to 1.32 by 1.08, and
        // Squash(1, 1) restores the normal 1.2.
        Tween Squash(float x, float y, int frames) => hero.ScaleTo(HeroScale * new Vector2(x, y), frames * Frame, Ease.InSine);
        hero.At(0, 70).Scaled(0.36f * HeroScale);
        // The hop and the squash below run in parallel after the same 4-frame wait. The hero rises
        // to 120 by frame 8 and lands at frame 10, just when the stretch gives way to the
        // flattening; the squash settles at frame 17.
        Tween.Sequence(hero).Wait(4 * Frame)
            .Then(hero.SlideYTo(120, 4 * Frame, Ease.InSine)).Then(hero.SlideYTo(0, 2 * Frame, Ease.InSine));
        Tween.Sequence(hero).Wait(4 * Frame)
            .Then(Squash(1, 1.1f, 6)).Then(Squash(1.1f, 0.9f, 2)).Then(Squash(1.05f, 1, 3)).Then(Squash(1, 1, 2));

        // Insert takes times from the sequence's start, so the steps overlap: the fade runs over
        // frames 21 to 28, the shrink over 25 to 28, and the button is at full size at frame 30,
        // one second in.
        Tween.Sequence(okBtn.Faded(0).Scaled(1.1f))
            .Insert(21 * Frame, okBtn.Node.FadeTo(1, 7 * Frame, Ease.InSine))
            .Insert(25 * Frame, okBtn.ScaleTo(0.9f, 3 * Frame, Ease.InSine))
            .Insert(28 * Frame, okBtn.ScaleTo(1, 2 * Frame, Ease.InSine));
    }

    private void BobTag()
    {
        // Read from the layout, which puts the tag at 440, so it bobs between 440 and 425.
        var rest = newImg.Node.AnchoredPosition.Y;
        newTagMove = Tween.Sequence(newImg)
            .Then(newImg.SlideYTo(rest - TagBob, 1.2f, Ease.InSine)).Then(newImg.SlideYTo(rest, 0.7f, Ease.OutSine)).Looped();
    }

    /// <summary>
    /// Also assigns okBtn while building the tree, so it must have run before Show, whose Startup
    /// animates that button.
    /// </summary>
    [Template(DialogUtil.Folder + nameof(RewardHeroDialog))]
    private void Build() => BuildPage(
        new Image("fx/rays").Sized(1500).Tinted(Theme.Gold.WithAlpha(0.35f)).At(0, 60),
        stageImg.At(0, -380),
        showHeroEffect,
        showHeroPoint.At(0, -340),
        titleGroup.Add(Kit.Ribbon(nameTitle)).At(0, 680),
        newImg.Holding(Kit.Heading("hero_new", 116, 42)).At(340, 440).Rotated(-12),
        okBtn = Kit.Button("ok", Tone.Leaf, Close).At(0, -700));
}
