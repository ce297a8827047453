/*
 * Runs the shared part of a revive offer, while subclasses supply the level, the handlers of both
 * buttons, the revive and the closing. BuildOffer has to run before Show, because Show sets the
 * video icons that BuildOffer creates. From there the coin button goes straight to the subclass, a
 * watched video comes back through the advert's events, and giving up passes a possible
 * interstitial before DoClose.
 */
namespace Tenon.Game;

/// <summary>A second chance for coins or for a video, which the player may also turn down.</summary>
public abstract class ReviveOffer<T> : Dialog<T>
    where T : DialogContext
{
    /// <summary>
    /// Only printed on the button here; checking and taking the coins is left to
    /// OnUseMoneyNextClick.
    /// </summary>
    public const int PriceCoins = 100;

    private KitButton watchButton = null!;
    private Image videoLoading = null!;
    private Image vidioImage = null!;
    private Image purse = null!;
    /// <summary>
    /// Carries the reward from one event to the next, so that the revive waits until the video has
    /// closed.
    /// </summary>
    private bool isVideoRewarded;

    protected static AppRewardAd Video => AppRewardAd.Revive;

    protected abstract LevelInfo Level { get; }

    public override void Show()
    {
        base.Show();
        Video.OnVideoLoaded += OnVideoLoaded;
        Video.OnVideoRewarded += OnVideoRewarded;
        Video.OnVideoClosed += OnVideoClosed;
        // Comes after the subscriptions, so that a load that finishes at once still reaches
        // OnVideoLoaded.
        InitAdInfo();
    }

    public override bool HandleBackEvent()
    {
        Decline();
        return true;
    }

    protected override void OnEnable()
    {
        LevelScreens.MuteSceneLoader();
        Reg.EventDispatcher.AddEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);
    }

    protected override void OnDisable()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.INTERTITIALS_AD_CLOSE, OnInterstitialClosed);
        Video.OnVideoLoaded -= OnVideoLoaded;
        Video.OnVideoRewarded -= OnVideoRewarded;
        Video.OnVideoClosed -= OnVideoClosed;
    }

    protected abstract void OnUseMoneyNextClick();

    protected abstract void OnWatchBtnClicked();

    /// <summary>The video was watched to its end.</summary>
    protected abstract void ReviveByVideo();

    /// <summary>Closes the offer as turned down.</summary>
    protected abstract void DoClose();

    /// <summary>The panel with the two ways to go on and the way out, under a card that says what a revive brings.</summary>
    protected void BuildOffer(Label title, params IEnumerable<SceneObject?> card)
    {
        var usermoney = Kit.Button(null, Tone.Leaf, OnUseMoneyNextClick, 380, 160, "play").Named("usermoney");
        usermoney.Glyph.Scaled(1.15f).Sprite = Sprite.Load("ui/coin");
        usermoney.Caption.Text = $"{PriceCoins}";
        watchButton = Kit.Button("revive_free", Tone.Sky, OnWatchBtnClicked, 380, 160, "video");
        vidioImage = watchButton.Glyph;
        // Sits exactly over the video glyph, since ShowVideoReady shows just one of the two.
        watchButton.Holding(videoLoading = Kit.Icon("retry", 72).At(vidioImage.Node.AnchoredPosition).Carrying(new Rotate(4)));

        BuildPanel(900, 1120, title, close: null,
            Kit.Card(780, 580, card).At(0, 150),
            mainButtonContainer = Kit.Column(gap: 8,
                Kit.Row(gap: 20, usermoney, watchButton).Sized(780, 160),
                Kit.Button("give_up", Tone.Berry, Decline, 380, 124)).At(0, -326),
            purse = LevelScreens.Purse(out var coins).Carrying(new CoinBalance(coins)));
    }

    /// <summary>Shows why the coin button did nothing.</summary>
    protected void PointAtPurse()
    {
        // Finishes a punch still under way, so that quick taps do not build on a half-stretched
        // size.
        purse.CompleteTweens();
        purse.PunchScale(new Vector2(0.35f), 0.5f);
    }

    /// <summary>A tray of three easy pieces.</summary>
    protected static Image SmallPieces() => Kit.Panel(680, 300,
        Kit.Well(590, 210, PiecePicture(2).At(-195, 0), PiecePicture(5).At(-5, 0), PiecePicture(1).At(190, 0)).At(0, 12));

    private static Node PiecePicture(int id)
    {
        const float Pitch = 80;
        int[][] shape = WidgetData.GetWidgetByRotation(id, 0)!;
        // The centre of the shape in cells, with y upwards. Three columns and two rows give (1,
        // -0.5), so the top left cell lands at (-1, 0.5) times 80, which is (-80, 40).
        var middle = new Vector2(shape[0].Length - 1, 1 - shape.Length) / 2;
        return Kit.Group(WidgetData.FilledCells(shape).Select(cell =>
            Kit.Picture("blocks/wood", Pitch).At((new Vector2(cell.Column, -cell.Row) - middle) * Pitch)));
    }

    private void Decline()
    {
        ClickSound.Play();
        LevelScreens.AfterInterstitial(Level, DoClose);
    }

    private void InitAdInfo()
    {
        bool isLoaded = Video.IsLoaded();
        ShowVideoReady(isLoaded);
        if (!isLoaded)
        {
            Video.LoadAd();
        }
    }

    private void ShowVideoReady(bool ready)
    {
        videoLoading.SetActive(!ready);
        vidioImage.SetActive(ready);
    }

    /// <summary>
    /// Stays subscribed until the dialog is disabled, so one decline can reach DoClose twice, at
    /// the advert's start and at its end.
    /// </summary>
    private void OnInterstitialClosed(AppEvent evt) => DoClose();

    private void OnVideoLoaded() => ShowVideoReady(true);

    private void OnVideoRewarded() => isVideoRewarded = true;

    private void OnVideoClosed()
    {
        if (isVideoRewarded)
        {
            // Cleared first, so that one reward brings one revive.
            isVideoRewarded = false;
            ReviveByVideo();
        }
        else
        {
            // A video closed without a reward leaves the offer open, and another is loaded if none
            // is ready.
            InitAdInfo();
        }
    }
}
