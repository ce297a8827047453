namespace Tenon.Game;

/// <summary>
/// Coins that jump out of a reward and fly to a counter. They are credited all at once, before they set off, so that
/// the reward is saved with whatever marks it as taken; the counter counts them as they land.
/// </summary>
public static class CoinsAnimation
{
    private const int MostCoinsShown = 30;
    private const float FlightSeconds = 0.75f;

    /// <param name="position">In world units.</param>
    /// <param name="param">Without one, each coin jumps in its own time.</param>
    public static void CreateCoins(
        int coinNum, Node? parent, Vector2 position, Action? rewardComplete,
        CollectAnimationAdditionalParam? param = null, Node? target = null)
    {
        if (coinNum <= 0)
        {
            return;
        }

        AudioController.Instance.PlayIntervalSound(SoundConstants.HomeCoin, 0.2f, 0.1f);
        var inFlight = CoinsInFlight.Instance;
        inFlight.TakeOff(coinNum);
        UserData.Instance.AddCoins(coinNum);

        int shown = Math.Min(coinNum, MostCoinsShown);
        for (int i = 0; i < shown; i++)
        {
            var coin = Resources.Instantiate<CoinAnim>(CoinAnim.TemplatePath, parent);
            coin.Node.Position = position;
            (coin.canFly, coin.isTheEnd) = (false, i == shown - 1);
            coin.onLost = () => inFlight.Land(Worth(coin));
            coin.JumpAnimation(() => coin.CoinAction(() => Land(coin), FlightSeconds, coin.isTheEnd, target), param ?? new());
        }

        int Worth(CoinAnim coin) => coin.isTheEnd ? 1 + coinNum - shown : 1;

        void Land(CoinAnim coin)
        {
            inFlight.Land(Worth(coin));
            if (coin.isTheEnd)
            {
                rewardComplete?.Invoke();
            }
        }
    }
}
