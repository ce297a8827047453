/*
 * Ties the shop row to the ShopAdCoins placement and, with the switch on, to AdManager's quota. A
 * click shows the video and uses up one of the quota; the reward report only sets a flag, and
 * closing the video pays out. Refresh then redraws the row from the placement alone or from the
 * quota too. Quota changes and countdown ticks arrive as events.
 */
namespace Tenon.Game;

/// <summary>The shop's row that pays coins for a watched video, within a quota when the "ad_limit" switch is on.</summary>
public sealed partial class VideoAdItem : Component
{
    /// <summary>
    /// Without a quota the line of text under the button is hidden, so the button sits 38 lower
    /// than with it.
    /// </summary>
    private const float ButtonYWithoutQuota = -38;

    private Label timeText = null!;
    private Label freeText = null!;
    private Label freeDisableText = null!;
    private Button videoButton = null!;
    private Image videoIcon = null!;
    private Image videoLoading = null!;
    private Action? mRewardAction;
    private bool isAdLimitTestMode;
    /// <summary>
    /// Set when the video is reported as rewarded and used up on closing; a video closed without
    /// that report pays nothing.
    /// </summary>
    private bool isVideoRewarded;

    private static AppRewardAd Slot => AppRewardAd.ShopAdCoins;

    public void SetAdInfo(Action? rewardAction) => mRewardAction = rewardAction;

    protected override void OnFirstFrame()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.AD_VIDEO_COUNTDOWN, OnVideoLeftTimeCountDown);
        Reg.EventDispatcher.AddEventListener(AppEventType.AD_VIDEO_UPDATE_STATUS, RefreshVideoUI);
        Slot.OnVideoLoaded += OnVideoLoaded;
        Slot.OnVideoRewarded += OnVideoRewarded;
        Slot.OnVideoClosed += OnVideoClosed;
        Slot.LoadAd();

        isAdLimitTestMode = TestHelper.IsAdLimitTestMode();
        videoButton.At(videoButton.Node.AnchoredPosition.X, isAdLimitTestMode ? 0 : ButtonYWithoutQuota);
        timeText.SetActive(isAdLimitTestMode);
        // Sets a starting caption, since a used-up quota leaves the captions untouched in
        // UpdateVideoUI.
        ShowCaption(isReady: false);
        Refresh();
    }

    /// <summary>
    /// The placement and the dispatcher outlive this row, so a handler left behind would be called
    /// on a destroyed object.
    /// </summary>
    protected override void OnDestroy()
    {
        Slot.OnVideoLoaded -= OnVideoLoaded;
        Slot.OnVideoRewarded -= OnVideoRewarded;
        Slot.OnVideoClosed -= OnVideoClosed;
        Reg.EventDispatcher.RemoveEventListener(AppEventType.AD_VIDEO_COUNTDOWN, OnVideoLeftTimeCountDown);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.AD_VIDEO_UPDATE_STATUS, RefreshVideoUI);
    }

    private void Refresh()
    {
        if (isAdLimitTestMode)
        {
            UpdateVideoUI();
        }
        else
        {
            UpdateAdInfo();
        }
    }

    private void UpdateAdInfo()
    {
        bool isReady = Slot.IsLoadedWhenShow();
        ShowButton(isReady);
        ShowCaption(isReady);
    }

    private void UpdateVideoUI()
    {
        int left = AdManager.GetLeftAdVideoCount();
        timeText.SetActive(true);
        if (left > 0)
        {
            UpdateAdInfo();
            timeText.Text = LocalizedText.Format("video_limit", left);
            return;
        }

        // Shows the icon instead of the spinner, as nothing is being loaded; the next line then
        // locks the button because the quota is used up.
        ShowButton(isReady: true);
        videoButton.Interactable = false;
        // Must stay last: it may refill at once, and the refill's event runs this method again
        // with videos left. Anything set afterwards would overwrite that newer state.
        AdManager.AddVideoTimer();
    }

    private void ShowButton(bool isReady)
    {
        videoButton.Interactable = isReady;
        videoIcon.SetActive(isReady);
        videoLoading.SetActive(!isReady);
    }

    private void ShowCaption(bool isReady)
    {
        freeText.SetActive(isReady);
        freeDisableText.SetActive(!isReady);
    }

    private void RefreshVideoUI(AppEvent _) => UpdateVideoUI();

    private void OnVideoLeftTimeCountDown(AppEvent notice)
    {
        int seconds = notice.GetValue<int>();
        // At zero the quota has just been refilled, so the full count is shown instead of a time.
        timeText.Text = seconds <= 0
            ? LocalizedText.Format("video_limit", AdManager.mMaxAdVideoCount)
            : LocalizedText.Format("video_next", TimeUtil.TimeFormatInMinSec(seconds));
    }

    private void OnVideoClick()
    {
        ClickSound.Play();
        // The advert may have gone since the button was last drawn, so it is asked for again.
        if (!Slot.IsLoadedWhenShow())
        {
            return;
        }

        Slot.ShowAd();
        ShowButton(Slot.IsLoadedWhenShow());
        if (isAdLimitTestMode)
        {
            // The quota is charged on showing, so a video broken off early still costs one. The
            // change also sends the event that redraws the row and, at zero, starts the refill
            // cycle.
            AdManager.AddAdVideoCount(-1);
            AdManager.SetLastWatchGemVideoTime();
        }
    }

    private void OnVideoLoaded()
    {
        // A video that loads while the quota is used up must not unlock the button.
        if (!isAdLimitTestMode || AdManager.GetLeftAdVideoCount() > 0)
        {
            ShowButton(isReady: true);
            ShowCaption(isReady: true);
        }
    }

    private void OnVideoRewarded() => isVideoRewarded = true;

    private void OnVideoClosed()
    {
        if (isVideoRewarded)
        {
            // Cleared before the payout, so one report pays once.
            isVideoRewarded = false;
            mRewardAction?.Invoke();
        }

        // Redraws after the payout, whether or not there was one, since the shown video is spent.
        Refresh();
    }
}
