namespace Tenon.Game;

public partial class HeroPerformer
{
    private const float MaskAlpha = 0.6f;
    private const float MaskSeconds = 0.6f;

    /// <summary>From the button to where the hero appears, in world units.</summary>
    private static readonly Vector2 AppearOffset = new(0.5f, 0.75f);

    private SkillHero? heroView;

    /// <summary>From the tap until the hero has flown back.</summary>
    public bool IsReleasing => maskImg.CatchesPointer;

    public void OnReleaseClick()
    {
        if (skillBasic is not { fillComplete: true })
        {
            TipController.Instance.ShowTip(LocalizedText.Text("hero_meter_not_full"));
        }
        else if (gameCore.gameState == MGameState.Running && !IsReleasing)
        {
            TestSkillClick();
            heroSkillGuide.Hide();
            Reg.PlatformAPI.ReportEvent("hero_skill", "use", skillBasic.heroData.id);
        }
    }

    /// <summary>A release without the meter's test, the guide or the report.</summary>
    public void TestSkillClick()
    {
        if (skillBasic != null && Resources.Template(SkillHero.TemplateFolder + skillBasic.heroData.assetName) is { } template)
        {
            Reset();
            PlayReleaseAnimation();
            StartTask(OnRelease(skillBasic, template));
        }
    }

    private void PlayReleaseAnimation()
    {
        releaseEffect.Play();
        maskImg.Position = shade.Node.Position = boardZone.Node.Position;
        SetReleasing(true);
    }

    private IEnumerable<Wait> OnRelease(SkillBasic skill, Template template)
    {
        // A move that is still resolving has views that the model has already lost, so the skill waits its turn.
        while (!boardZone.IsSettled || ElementFlights.AnyInAir)
        {
            yield return Wait.NextFrame;
        }

        if (gameCore.gameState != MGameState.Running)
        {
            OnReleaseComplete();
            yield break;
        }

        heroView = template.Instantiate<SkillHero>().Sorted(HeroSorting.Hero);
        heroView.Setup(skill, boardZone);
        heroView.SetupCallback(OnReleaseComplete);
        heroView.Show(Node.Position, Node.Position + AppearOffset);
        heroView.PreRelease();
    }

    private void OnReleaseComplete() => SetReleasing(false);

    private void SetReleasing(bool releasing)
    {
        maskImg.CatchesPointer = releasing;
        Reg.EventDispatcher.DispatchEvent(AppEventType.SET_HANDLE_BACK_STAGE, !releasing);
        shade.KillTweens();
        heroIcon.CompleteTweens();
        shade.FadeTo(releasing ? MaskAlpha : 0, MaskSeconds);
        heroIcon.FadeTo(releasing ? 0 : 1, MaskSeconds);
    }

    /// <summary>Nothing of the last level's release may reach the new board.</summary>
    private void AbandonRelease()
    {
        if (IsReleasing)
        {
            heroView?.SetupCallback(null);
            heroView?.DestroyNow();
            SetReleasing(false);
        }

        shade.CompleteTweens();
        heroIcon.CompleteTweens();
    }
}
