/*
 * Builds a plate around a message, raises and fades it with a tween sequence, and destroys it when
 * the sequence ends. The fields tip and tweener hold the current toast and its animation, and
 * KillTween clears both, so Message is null once a toast is gone.
 */
namespace Tenon.Game;

/// <summary>The toast: words that rise over everything and fade. A newer one replaces the one on screen.</summary>
public sealed class TipController : MonoSingleton<TipController>
{
    private const float Rise = 100;
    private const float TextWidth = 860;

    private Sequence? tweener;
    private Node? tip;

    /// <summary>The words on screen, if any.</summary>
    public string? Message => tip?.Find<Label>()?.Text;

    public static TipController Create() => new TipController().Sorted(SortLayer.Overlay, 10).At(0, 120);

    public void ShowTip(string message, Action? onComplete = null)
    {
        KillTween();
        var shown = tip = BuildTip(message).Faded(0);
        Add(shown);
        tweener = Tween.Sequence(shown)
            .Then(shown.FadeTo(1, 0.2f, Ease.Linear))
            .With(shown.LocalMoveYTo(Rise, 1.2f, Ease.OutCubic))
            .Then(shown.FadeTo(0, 0.3f, Ease.Linear))
            .OnComplete(() =>
            {
                // Clearing comes before the callback, so a toast that the callback shows is not
                // destroyed here.
                KillTween();
                onComplete?.Invoke();
            });
    }

    public void KillTween()
    {
        tweener?.Kill();
        tip?.DestroyNow();
        (tweener, tip) = (null, null);
    }

    private static Node BuildTip(string message)
    {
        var words = Kit.Text(message, Theme.BodySize, Theme.DarkInk).Sized(TextWidth, 260).At(0, 10);
        // The plate is sized from the measured text: words of 400 by 50 get a plate of 510 by 134.
        return Kit.Plate(words.TextSize.X + 110, words.TextSize.Y + 84, words).Named("Tip").Node;
    }
}
