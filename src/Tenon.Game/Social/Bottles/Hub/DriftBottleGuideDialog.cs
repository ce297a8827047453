namespace Tenon.Game;

/// <summary>Tells the player, after a level, what the stars in the bottle are for.</summary>
public sealed class DriftBottleGuideDialog : Dialog
{
    private Label countDownTxt = null!;

    public static bool IsEventsOpen() => EventsManager.Instance.IsEventStarted(EventsType.DriftingBottle);

    /// <summary>The event is switched off, so there is never a call for the guide.</summary>
    public static bool IsShowEvents() => false;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog()
    {
    }

    public override void Show()
    {
        base.Show();
        EventCountdown.Start(EventsType.DriftingBottle, countDownTxt);
    }

    private void OnPlayeClick() => Close(CheckDialogShowing(nameof(ElementCollectDialog)) ? null : BottleScreens.OfferMainLevel);

    private void OnClickClose()
    {
        Close();
        EventCountdown.Stop();
    }

    [Template(DialogUtil.Folder + nameof(DriftBottleGuideDialog))]
    private void Build() => BuildPanel(920, 1240, Kit.Title("bottle_title"), Kit.CloseButton(OnClickClose),
        Kit.Card(800, 860,
            new Image("bottles/bottle_blue").Rotated(-18).At(-90, 240),
            new Image("bottles/starfish").Scaled(0.65f).Rotated(12).At(150, 180),
            Kit.Body("bottle_guide_text", 700, 220).At(0, -60),
            new BottleGauge().At(20, -235),
            EventCountdown.Pill(out countDownTxt).At(0, -350)).At(0, 66),
        Kit.Button("play", Tone.Leaf, OnPlayeClick).At(0, -480));
}
