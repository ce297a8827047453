namespace Tenon.Game;

/// <summary>Coins that jump out of a reward and are credited one by one as they reach the counter.</summary>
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
        if (coinNum > 0)
        {
            AudioController.Instance.PlayIntervalSound(SoundConstants.HomeCoin, 0.2f, 0.1f);
        }

        int shown = Math.Min(coinNum, MostCoinsShown);
        for (int i = 0; i < shown; i++)
        {
            var coin = Resources.Instantiate<CoinAnim>(CoinAnim.TemplatePath, parent);
            coin.Node.Position = position;
            (coin.canFly, coin.isTheEnd) = (false, i == shown - 1);
            // Coins that can no longer arrive were earned all the same.
            coin.onLost = () => Credit(Worth(coin));
            coin.JumpAnimation(() => coin.CoinAction(() => Land(coin), FlightSeconds, coin.isTheEnd, target), param ?? new());
        }

        int Worth(CoinAnim coin) => coin.isTheEnd ? 1 + coinNum - shown : 1;

        void Land(CoinAnim coin)
        {
            Credit(Worth(coin));
            if (coin.isTheEnd)
            {
                rewardComplete?.Invoke();
            }
        }
    }

    private static void Credit(int coins)
    {
        UserData.Instance.AddCoins(coins);
        Reg.EventDispatcher.DispatchEvent(AppEventType.ADD_COINS);
    }
}
