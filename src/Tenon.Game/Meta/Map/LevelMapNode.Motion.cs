namespace Tenon.Game;

public sealed partial class LevelMapNode
{
    private const string LeaveState = "NextLevel";
    private const string ArriveState = "CurrentLevel";
    private const string IdleState = "LevelButton";

    private Tween? outlineFade;

    /// <summary>The labels' outlines, the reward and the glow come and go with the node's piece.</summary>
    public void OutLineFade(bool fadeOut, bool timed)
    {
        float alpha = fadeOut ? 0 : 1, seconds = !timed ? 0 : fadeOut ? 0.2f : 0.4f;
        outlineFade?.Kill();
        var fade = Tween.Sequence(this).Then(this.TweenTo(() => text.OutlineColor.A, SetOutlineAlpha, alpha, seconds));
        outlineFade = fade;
        if (fadeOut)
        {
            branchRewardBase?.SetActive(false);
            RecycleSelectedEffect();
        }
        else if (branchRewardBase != null)
        {
            fade.CallAt(0.15f * seconds, ShowReward);
        }

        if (!timed)
        {
            fade.Complete(withInnerCallbacks: true);
        }
    }

    /// <summary>Dresses the level just won as the current one again, for the advance to start from.</summary>
    public void PreFinished()
    {
        ChangeGreenAnimatorState(false);
        nodeHeadImgGreen.SetActive(true);
        nextLevelAnimator.Enabled = false;
    }

    /// <summary>Dresses the level just reached as locked again, for the advance to open.</summary>
    public void PreToSelect()
    {
        greenAnimator.Enabled = false;
        EnableGreenOutLines(false);
        selectedEffect?.SetActive(false);
        nodeHeadImg.SetActive(false);
        nodeHeadImgGreen.Faded(0).SetActive(true);
        text.SetActive(true);
        nextLevelAnimator.Enabled = false;
    }

    /// <summary>The head that comes carries the number, so the one on the locked plinth goes as the head appears.</summary>
    public void HideLockedNumber() => text.SetActive(false);

    public void PlayLeave()
    {
        nextLevelAnimator.Enabled = true;
        nextLevelAnimator.Play(LeaveState);
    }

    public void PlayArrival()
    {
        ChangeGreenAnimatorState(true);
        greenAnimator.Play(ArriveState);
        selectedEffect?.SetActive(true);
        EnableGreenOutLines(true);
    }

    public void PlayIdle()
    {
        greenAnimator.Play(IdleState);
        selectedEffect?.Play();
    }

    public void ChangeGreenAnimatorState(bool enabled)
    {
        greenAnimator.Enabled = enabled;
        nodeHeadImgGreen.Scaled(1);
    }

    public void EnableGreenOutLines(bool enabled) => textGreen.OutlineWidth = enabled ? OutlineWidth : 0;

    private void SetOutlineAlpha(float alpha)
    {
        foreach (var label in (ReadOnlySpan<Label>)[text, textRed, textGreen])
        {
            label.OutlineColor = label.OutlineColor.WithAlpha(alpha);
        }
    }

    /// <summary>Hiding the reward ended its idle task, so it is set up again.</summary>
    private void ShowReward()
    {
        branchRewardBase?.SetActive(true);
        if (branchLevelInfo != null)
        {
            branchRewardBase?.Init(this, branchLevelInfo);
        }
    }
}
