namespace Tenon.Game;

/// <summary>A dialog that takes the whole screen, and fades in and out.</summary>
public abstract class ScreenDialog<T> : Dialog<T> where T : DialogContext
{
    public override float BgAlpha => 1;

    public override void ShowAppearance(Ease ease, float overshoot) => FadeAppearance();

    public override void PlayCloseAnim(Action? onComplete, Ease ease, float overshoot) => FadeClose(onComplete);

    /// <summary>A backdrop, a ribbon across the top with the way back beside it, and the contents.</summary>
    protected void BuildScreen(string backdrop, string titleKey, Action onBack, params IEnumerable<SceneObject?> children) => BuildPage(
    [
        new Image(backdrop).Stretched(),
        .. children,
        Kit.Ribbon(Kit.Title(titleKey)).Anchored(Anchor.Top).At(0, -130),
        Kit.RoundButton("back", Tone.Amber, ClickSound.Before(onBack)).Anchored(Anchor.TopLeft).At(92, -112),
    ]);
}

/// <inheritdoc/>
public abstract class ScreenDialog : ScreenDialog<DialogContext>;
