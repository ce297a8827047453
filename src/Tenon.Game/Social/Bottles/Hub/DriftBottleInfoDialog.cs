/*
 * Runs the beach screen: it shows how full the bottle is, offers a pick while the limits allow,
 * and leads on to writing a letter or to a level. Show fills the texts, starts the countdown if
 * picking is blocked, then sets the pick buttons. A pick passes OnPickClick and RefreshPickState
 * on as callbacks, so a repeated pick comes back through the same checks. DriftBottleManager holds
 * the state; this class keeps only isHasFreeChance and limitSeconds.
 */
namespace Tenon.Game;

/// <summary>The drift-bottle event's beach, from which bottles are sent and picked up.</summary>
public sealed partial class DriftBottleInfoDialog : ScreenDialog
{
    private const string PickLimitKey = "pick_limit_cd";

    private bool isHasFreeChance;

    /// <summary>The seconds until picking is allowed again.</summary>
    public int limitSeconds { get; private set; }

    private static DriftBottleManager Store => DriftBottleManager.Instance;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog()
    {
    }

    public override void Show()
    {
        base.Show();
        InitContent();
        InitPickLimit();
        RefreshPickState();
    }

    /// <summary>Also serves the pick dialog's "try again", so that every pick is counted and held to the limits.</summary>
    public void OnPickClick()
    {
        // The limit is tested before the price, so a player who may not pick is not sent to the
        // shop.
        if (!Store.CanPick)
        {
            InitPickLimit();
        }
        else if (BottleScreens.CheckPickAffordable())
        {
            Store.PickBottle();
            // Settles now whether this pick is free, because the receiving dialog records and
            // charges it later, when the result arrives.
            isHasFreeChance = Store.IsHasFreePickChance(DriftBottleManager.Today);
            ReceiveDriftBottleDialog.ShowDialog(isHasFreeChance, OnPickClick, RefreshPickState, isForce: false);
        }
    }

    public void RefreshPickState()
    {
        isHasFreeChance = Store.IsHasFreePickChance(DriftBottleManager.Today);
        coinCountGp.SetActive(isHasFreeChance);
        freeCountTxt.Text = $"{Store.GetFreePickOfDayResidue(DriftBottleManager.Today)}";
        // Both buttons disappear while picking is blocked; otherwise exactly one of them shows.
        pickFreeGp.SetActive(Store.CanPick && isHasFreeChance);
        pickCoinsGp.SetActive(Store.CanPick && !isHasFreeChance);
    }

    protected override void OnFirstFrame() => EventCountdown.Start(EventsType.DriftingBottle, countDownTxt);

    /// <summary>
    /// Stops the countdown under the key it was started with. After that only InitPickLimit starts
    /// it again, from Show or from a refused pick.
    /// </summary>
    protected override void OnDisable() => CountDownCenter.DefaultCenter.StopCountDown(PickLimitKey);

    protected override void OnDestroy() => EventCountdown.Stop();

    private static void OnMyBottleClick() => MyBottleDialog.ShowDialog();

    private void InitContent()
    {
        BottleScreens.ShowEventPicture(webBgImg, 0);
        sendBtnTxt.Text = LocalizedText.Text(Store.IsFull ? "send" : "play");
        // With 70 stars of 100 the text asks for the remaining 30.
        contentTxt.Text = Store.IsFull
            ? LocalizedText.Text("not_need_collect")
            : LocalizedText.Format("need_collect", Store.maxCapacity - Store.Stars);
    }

    private void InitPickLimit()
    {
        if (Store.CanPick)
        {
            return;
        }

        // A used-up day reopens at the next midnight of SyncData's clock, so at 23:00 the wait is
        // 3600 seconds. Any other limit ends PickWindowSeconds after the recorded pick.
        int reopensAt = Store.PickLimitState == PickLimit.DayUsedUp
            ? TimeUtil.ConverToUnixTimestamp(SyncData.Now.Date.AddDays(1))
            : Store.LastLimitPickTimeOfHour + DriftBottleManager.PickWindowSeconds;
        CountDownCenter.DefaultCenter.StartCountDown(reopensAt - SyncData.Timestamp, PickLimitKey, left => limitSeconds = left);
        CountDownCenter.DefaultCenter.ForceRefresh();
    }

    private void OnSendClickEvent()
    {
        if (Store.IsFull)
        {
            Close();
            SendDriftBottleDialog.ShowDialog();
        }
        else
        {
            // The level is offered as the close callback instead of being opened over this screen.
            Close(BottleScreens.OfferMainLevel);
        }
    }
}
