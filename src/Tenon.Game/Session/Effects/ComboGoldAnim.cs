namespace Tenon.Game;

/// <summary>One coin of a combo's reward, on its way to the coin counter.</summary>
public sealed class ComboGoldAnim : Component
{
    public const string TemplatePath = "Prefabs/UI/ScoreLabel/CoinPre";

    /// <summary>How long the coin drops before it flies to the counter.</summary>
    private const float DipSeconds = 0.75f;

    private readonly Image coin = new("ui/coin");

    /// <param name="coinTrans">The counter's coin.</param>
    /// <param name="action">Called when the coin has arrived.</param>
    /// <param name="isEnd">This is the last coin of its combo.</param>
    public void PlayAnim(Node coinTrans, Action action, bool isEnd)
    {
        // The coin sets off from the middle of the plaque that won it, where its word is, while the plaque shrinks and fades
        // there. Drawn under it, the coin would show through the fading word; so it comes into sight only once the plaque has gone.
        coin.Alpha = 0;
        Vector2 dip = Node.LocalPosition + new Vector2(Chance.Looks.Range(-20, 20), -100);
        Tween.Sequence(this.Scaled(0.6f))
            .Then(this.LocalMoveTo(dip, DipSeconds, Ease.InSine))
            .With(this.ScaleTo(1, DipSeconds))
            .Insert(ComboLabel.GoneAfterCoinsSeconds, coin.FadeTo(1, DipSeconds - ComboLabel.GoneAfterCoinsSeconds))
            .Then(this.MoveTo(coinTrans.Position, 0.9f, Ease.InSine))
            .With(this.ScaleTo(1.15f, 0.54f, Ease.InSine))
            .OnComplete(() =>
            {
                CoinEffects.PlayLanding();
                After(0.2f, () => Arrive(coinTrans, action, isEnd));
            });
    }

    private void Arrive(Node coinTrans, Action action, bool isEnd)
    {
        if (isEnd)
        {
            CoinEffects.PlayEnd();
        }

        action();
        CoinEffects.Sparkle(Node.Parent).Sorted(PageGeometry.FlightSorting).Position = coinTrans.Position;
        this.Destroy();
    }

    [Template(TemplatePath)]
    private void Build() => Add(coin.Sized(80).Sorted(PageGeometry.FlightSorting));
}
