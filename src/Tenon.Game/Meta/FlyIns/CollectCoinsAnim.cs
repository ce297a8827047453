namespace Tenon.Game;

/// <summary>Streams coins to a counter while its number counts up. A scene has one, which shows one stream at a time.</summary>
public sealed class CollectCoinsAnim : MonoSingleton<CollectCoinsAnim>
{
    private const float AddInterval = 0.1f;
    private const float FlyDuration = 0.2f;
    private const int SortingOrder = 50;

    private static readonly Vector2 Swing = new(-0.8f, 0.8f);

    public bool isRunning { get; private set; }

    public void Collect(int coinNum, Node start, Node target, Label? coinNumText, bool isAddCoins, Action? onComplete) =>
        Collect(coinNum, start.Position, target.Position, coinNumText, isAddCoins, onComplete);

    /// <summary>While another stream runs, only the animation is left out: the credit and the completion still happen.</summary>
    /// <param name="isAddCoins">Credit the coins, all at the start; otherwise they are only shown.</param>
    /// <param name="onComplete">Runs just after the last coin has set off, before it lands.</param>
    public void Collect(int coinNum, Vector2 startPos, Vector2 targetPos, Label? coinNumText, bool isAddCoins, Action? onComplete)
    {
        int coinsStartNum = int.TryParse(coinNumText?.Text, out int shown) ? shown : UserData.Instance.Coins;
        Reg.EventDispatcher.DispatchEvent(AppEventType.ADD_COINS);
        if (isAddCoins)
        {
            UserData.Instance.AddCoins(coinNum);
        }

        if (isRunning || coinNum < 1)
        {
            ShowGained(coinNum);
            onComplete?.Invoke();
            return;
        }

        isRunning = true;
        this.SetActive(true);
        AudioController.Instance.PlayIntervalSound(SoundConstants.Coins_BeginCollect, 0.2f, 0.1f);
        StartTask(Stream(coinNum, startPos, targetPos, ShowGained, onComplete));

        void ShowGained(int gained)
        {
            if (coinNumText.IsLive())
            {
                coinNumText.Text = $"{coinsStartNum + gained}";
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        this.SetActive(false);
    }

    /// <summary>Each coin stands on its own in the scene, so the last ones are still seen landing after the stream has ended.</summary>
    private static void Fly(Vector2 startPos, Vector2 targetPos, Action onLanded)
    {
        var coin = Scenes.Add(Kit.Picture("ui/coin", CoinEffects.CoinSize).Sorted(SortLayer.Popup, SortingOrder).Scaled(0));
        coin.Node.Position = startPos;
        coin.ScaleTo(1, 0.15f);
        coin.MoveThrough([startPos + Swing, targetPos], 0.9f).OnComplete(() =>
        {
            CoinEffects.PlayLanding();
            CoinEffects.Sparkle(null).Sorted(SortLayer.Popup, SortingOrder).Position = targetPos;
            onLanded();
            coin.Destroy();
        });
    }

    private IEnumerable<Wait> Stream(int coinNum, Vector2 startPos, Vector2 targetPos, Action<int> showGained, Action? onComplete)
    {
        int count = coinNum switch
        {
            <= 10 => coinNum,
            <= 100 => 15,
            _ => 20,
        };
        for (int i = 1; i <= count; i++)
        {
            int gained = i == count ? coinNum : coinNum / count * i;
            Fly(startPos, targetPos, () => showGained(gained));
            yield return Wait.Seconds(i == count ? FlyDuration : AddInterval);
        }

        Log.Guard(onComplete);
        yield return Wait.Seconds(FlyDuration);
        CoinEffects.PlayEnd();
        isRunning = false;
        this.SetActive(false);
    }
}
