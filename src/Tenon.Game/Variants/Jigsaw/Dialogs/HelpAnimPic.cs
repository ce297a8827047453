namespace Tenon.Game;

/// <summary>Slides a help picture into its place, fading it in, a little after it first shows.</summary>
public sealed class HelpAnimPic(Vector2 fromPos, float delay, float duration) : Component
{
    private Image image = null!;

    protected override void OnWake()
    {
        image = this.Get<Image>()!;
        image.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        var toPos = Node.AnchoredPosition;
        image.At(fromPos).Alpha = 0;
        Tween.Sequence(this)
            .Wait(delay)
            .Call(() => image.Enabled = true)
            .Then(image.FadeTo(1, duration, Ease.OutBack))
            .With(image.SlideTo(toPos, duration, Ease.OutBack));
    }
}
