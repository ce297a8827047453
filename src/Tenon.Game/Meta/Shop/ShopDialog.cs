namespace Tenon.Game;

/// <summary>The coin shop. It sells nothing, and gives some coins away once a day.</summary>
public sealed partial class ShopDialog : Dialog<ShopDialogContext>
{
    public const int adFreeCoins = 50;

    private const float TopBarAlpha = 0.4f;

    /// <summary>The share of the list that has to be scrolled for the top bar to reach its full shade.</summary>
    private const float TopBarScrollShare = 0.2f;

    public static void ShowDialog() => ShowDialogAction(null);

    /// <summary>Opens the shop on top. One that is open already, say under an offer that came over it, closes first.</summary>
    public static void ShowDialogAction(Action? closecb)
    {
        CloseDialog(nameof(ShopDialog));
        DialogUtil.ShowDialogWithContext(nameof(ShopDialog), new ShopDialogContext { closeCB = closecb });
    }

    public override void Show()
    {
        base.Show();
        coinText.Text = $"{UserData.Instance.Coins}";
        ShowFreeCoins(AdManager.IsFreeCoinsClaimed());
        videoAdItem.SetActive(false);
        videoAdItem.SetAdInfo(FlyCoins);
        scrollView.OnValueChanged.Add(top => topbarBg.Alpha = Math.Clamp((1 - top) / TopBarScrollShare, 0, 1) * TopBarAlpha);
    }

    public override void ShowAppearance() => FadeAppearance();

    public override void PlayCloseAnim(Action? onComplete) => FadeClose(onComplete);

    public override void Close(Action? onComplete, bool isCloseAnim = true)
    {
        if (isClosed)
        {
            return;
        }

        base.Close(onComplete, isCloseAnim);
        dialogContext.closeCB?.Invoke();
        Reg.PlatformAPI.ReportEvent("shop_dialog", "store_close", UserData.Instance.GetBasicInfo());
    }

    private void OnCloseClick()
    {
        ClickSound.Play();
        Close();
    }

    private void OnFreeCoinsClick()
    {
        if (!DailyClaim.FreeCoins.IsOpen)
        {
            return;
        }

        freeCoinsButton.Interactable = false;
        FlyCoins();
        DailyClaim.FreeCoins.Record();
        After(1, () =>
        {
            AdManager.ResetAdVideoCount();
            Tween.Sequence(this)
                .Then(freeCoinsItem.SlideXTo(freeCoinsItem.AnchoredPosition.X - Screen.Width, 0.6f, Ease.InCubic))
                .Wait(0.3f)
                .Call(() => ShowFreeCoins(false));
        });
    }

    private void FlyCoins() => CollectCoinsAnim.Instance.Collect(adFreeCoins, Node, coinIcon, coinText, isAddCoins: true, null);

    private void ShowFreeCoins(bool shown)
    {
        freeCoinsItem.SetActive(shown);
        freeCoinsGroup.SetActive(shown);
        soldOutSign.SetActive(!shown);
    }
}
