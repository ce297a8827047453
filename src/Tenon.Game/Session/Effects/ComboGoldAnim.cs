namespace Tenon.Game;

/// <summary>One coin of a combo's reward, on its way to the coin counter.</summary>
public sealed class ComboGoldAnim : Component
{
    public const string TemplatePath = "Prefabs/UI/ScoreLabel/CoinPre";

    private readonly Image coin = new("ui/coin");

    /// <param name="coinTrans">The counter's coin.</param>
    /// <param name="action">Called when the coin has arrived.</param>
    /// <param name="isEnd">This is the last coin of its combo.</param>
    public void PlayAnim(Node coinTrans, Action action, bool isEnd)
    {
        // The coin drops out from behind the plaque that won it, which is going, and only then flies over everything.
        coin.Sorted(PageGeometry.BoardLabelSorting - 1);
        Vector2 dip = Node.LocalPosition + new Vector2(Chance.Looks.Range(-20, 20), -100);
        Tween.Sequence(this.Scaled(0.6f))
            .Then(this.LocalMoveTo(dip, 0.75f, Ease.InSine))
            .With(this.ScaleTo(1, 0.75f))
            .Call(() => coin.Sorted(PageGeometry.FlightSorting))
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
    private void Build() => Add(coin.Sized(80));
}
