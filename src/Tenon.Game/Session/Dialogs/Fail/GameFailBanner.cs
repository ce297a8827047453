namespace Tenon.Game;

/// <summary>The banner that crosses the board when a level is lost. A tap cuts it short.</summary>
public sealed class GameFailBanner : Component
{
    private const float HiddenScale = 0.5f;
    private const float RestScale = 0.75f;
    private const float HandOverSeconds = 0.2f;

    private Node banner = null!;
    private Box shade = null!;
    private Sequence? mainTween;

    public void Show(Action? callback) => mainTween = Tween.Sequence(this)
        .Then(banner.FadeTo(1, 0.3f))
        .With(shade.FadeTo(0.45f, 0.3f))
        .With(banner.ScaleTo(new Vector2(0.8f, 0.77f), 0.3f))
        .Then(banner.ScaleTo(new Vector2(0.72f, RestScale), 0.233f))
        .Then(banner.ScaleXTo(RestScale, 0.3f))
        .Wait(1)
        .Then(banner.ScaleTo(0.81f, 0.3f))
        .Then(banner.ScaleTo(HiddenScale, 0.2f))
        .With(banner.FadeTo(0, 0.2f))
        .OnComplete(() =>
        {
            callback?.Invoke();

            // The shade gives way to that of the next dialog, so that the board does not flash between the two.
            Node.IgnoresPointer = true;
            Node.FadeTo(0, HandOverSeconds, Ease.InQuad).OnComplete(this.Destroy);
        });

    public void OnClickScreen() => mainTween?.Complete();

    protected override void OnDestroy() => Clock.Scale = 1;

    [Template("Prefabs/UI/LevelModel/GameFailBanner")]
    private void Build()
    {
        var art = Kit.Group(
            Buddy.Create(Mood.Sad).At(0, 250),
            Celebration.Banner("banner_fail", "level_failed", Color.Hex(0x262F5A)));
        Add(
            shade = LevelScreens.TapToSkip(0, OnClickScreen),
            banner = Kit.Group(art.Scaled(0.96f / RestScale)).Scaled(HiddenScale).Faded(0));
    }
}
