namespace Tenon.Game;

// The coin counter and the coins that combos send to it.
public sealed partial class MainGameUIController
{
    private const float CoinIntervalSeconds = 0.1f;

    private int coinsInFlight;
    private Sequence? coinTween;

    /// <summary>Coins earned from combos in this session, those still flying included.</summary>
    public int CoinCount { get; private set; }

    public void UpdateCoin(int val) => coinText.Text = val.ToString();

    public void HideGold() => coinBtn.SetActive(false);

    /// <summary>Flies coins from a world position to the counter. The player gains each as it arrives.</summary>
    public void CreatCoin(Vector2 from, int num)
    {
        CoinCount += num;
        coinsInFlight += num;
        if (!IsEnabledInScene)
        {
            CreditCoinsInFlight();
        }
        else if (num > 0)
        {
            AudioController.Instance.PlayIntervalSound(SoundConstants.Coins_BeginCollect, 0.2f, 0.1f);
            StartTask(FlyCoins(from, num));
        }
    }

    private IEnumerable<Wait> FlyCoins(Vector2 from, int num)
    {
        for (int i = 0; i < num; i++)
        {
            var coin = Resources.Instantiate<ComboGoldAnim>(ComboGoldAnim.TemplatePath, root);
            coin.Node.Position = from;
            coin.PlayAnim(coinTrans, OnCoinArrived, isEnd: i == num - 1);
            yield return Wait.Seconds(CoinIntervalSeconds);
        }
    }

    private void OnCoinArrived()
    {
        coinsInFlight--;
        UserData.Instance.AddCoins(1);
        coinTween?.Complete();
        coinTween = Tween.Sequence(this).Then(coinTrans.ScaleTo(1.3f, 0.15f)).Then(coinTrans.ScaleTo(1, 0.1125f));
    }

    /// <summary>Coins that can no longer arrive were earned all the same.</summary>
    private void CreditCoinsInFlight()
    {
        if (coinsInFlight == 0)
        {
            return;
        }

        StopAllTasks();
        root.FindAll<ComboGoldAnim>().ForEach(coin => coin.DestroyNow());
        UserData.Instance.AddCoins(coinsInFlight);
        coinsInFlight = 0;
    }
}
