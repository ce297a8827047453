namespace Tenon.Game;

/// <summary>A caption that slides in from below, for a scene that wants to explain a skill.</summary>
public sealed class GameHeroSkillGuide(Node content, Label text) : Component
{
    private const float SlideDistance = 500;
    private const float SlideSeconds = 0.3f;

    public void Show(string caption)
    {
        text.Text = caption;
        var rest = content.AnchoredPosition;
        content.Faded(0).At(rest.X, rest.Y - SlideDistance);
        Slide(rest.Y, alpha: 1);
    }

    public void Hide() => Slide(content.AnchoredPosition.Y - SlideDistance, alpha: 0).OnComplete(this.Destroy);

    private Sequence Slide(float y, float alpha) =>
        Tween.Sequence(this).Then(content.SlideYTo(y, SlideSeconds)).With(content.FadeTo(alpha, SlideSeconds));
}
