namespace Tenon.Game;

/// <summary>What the dialogs before, during and after a level have in common.</summary>
public static class LevelScreens
{
    public const float ShadeAlpha = 0.6f;

    public static void MuteSceneLoader(bool mute = true)
    {
        if (LoadSceneUtil.Instance.IsLive())
        {
            LoadSceneUtil.Instance.audioSource.Mute = mute;
        }
    }

    public static void Report(string category, object action, string label = "") =>
        Reg.PlatformAPI.ReportRealTimeEvent(category, action, label);

    /// <summary>A level's heading, such as "LEVEL 12".</summary>
    public static string Title(int level) => LocalizedText.Format("level_n", level).ToUpperInvariant();

    /// <summary>Takes a step as an interstitial begins, or at once when none is due.</summary>
    public static void AfterInterstitial(LevelInfo level, Action step)
    {
        if (!InterstialAdHelper.ShowAd(level, step))
        {
            step();
        }
    }

    /// <summary>Lets a panel's contents spring up just after the panel.</summary>
    public static Sequence PopContents(this Sequence appearance, Node contents) => appearance
        .Insert(0.133f, contents.Faded(0).Scaled(0).ScaleTo(0.95f, 0.4f, Ease.OutBack))
        .With(contents.FadeTo(1, 0.133f))
        .Insert(0.533f, contents.ScaleTo(1, 0.1333f));

    /// <summary>Draws a result panel together and fades it.</summary>
    public static Sequence Fold(SceneObject owner, Node frame, float fadeSeconds) => Tween.Sequence(owner)
        .Then(frame.ScaleXTo(0.8f, 0.4f, Ease.InBack.Overshooting(2.8f)))
        .With(frame.ScaleYTo(0.8f, 0.4f, Ease.InBack.Overshooting(1.2f)))
        .Insert(0.1f, frame.FadeTo(0, fadeSeconds));

    /// <summary>The mark of a hard level, hidden at first.</summary>
    public static Node HardTag() =>
        Kit.Face("hard_level", Tone.Plum, 300, 96).Holding(Kit.Picture("results/flame", 120).At(-150, 20)).Hidden().Node;

    /// <summary>A coin counter that stands exactly over the game page's own, which the shade has dimmed.</summary>
    public static Image Purse(out Label count) => Kit.Counter("ui/coin", out count, 230).At(-375, PageGeometry.TopBarY);

    /// <summary>A shade that covers any window, wherever it is put.</summary>
    public static Box Veil(float alpha) => new Box(Theme.Shade.WithAlpha(alpha)).Sized(4 * PageGeometry.Height);

    /// <summary>A veil that ends a banner when it is tapped.</summary>
    public static Box TapToSkip(float alpha, Action onTap) => Veil(alpha).Named("Skip").Carrying(new Button(onTap));
}
