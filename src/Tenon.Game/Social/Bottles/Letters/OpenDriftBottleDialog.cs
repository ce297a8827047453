/*
 * Shows one letter on a random paper, with its region, date and text, and lets the player share
 * it. The letter comes from the pick's context, which is wrapped in this dialog's own context.
 * Show fills the view anew each time, so the paper may differ between showings.
 */
namespace Tenon.Game;

/// <summary>The letter from a bottle, unrolled.</summary>
public sealed class OpenDriftBottleDialog : ScreenDialog<OpenDriftBottleDialogContext>
{
    private Image paper = null!;
    private Label regionTxt = null!;
    private Label timeTxt = null!;
    private Label messageTxt = null!;

    /// <summary>
    /// Requires a pick that found a letter. ReceiveDriftBottleDialog tests the message for null
    /// before it asks for this dialog.
    /// </summary>
    private DriftBottleMessage Message => dialogContext.context.message!;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog(ReceiveDriftBottleDialogContext context)
    {
    }

    public override void Show()
    {
        base.Show();
        InitView();
    }

    private void InitView()
    {
        paper.Sprite = BottleAssetManager.Instance.GetRandomPaperSprite();
        // Must follow the sprite's assignment, since the native size is taken from the picture.
        paper.SetNativeSize();
        regionTxt.Text = Message.region;
        timeTxt.Text = Kestrun.TimeUtil.TimeFormatInMonthDay(Message.timeStamp);
        messageTxt.Text = Message.message;
    }

    private void OnShareClick() => BottleScreens.Share(Message);

    [Template(DialogUtil.Folder + nameof(OpenDriftBottleDialog))]
    private void Build() => BuildScreen("bottles/sea", "bottle_title", Close,
        paper = new Image().Holding(
            regionTxt = Kit.Body(width: 560, height: 70, size: 44).Aligned(Anchor.Left).At(-50, 280),
            messageTxt = Kit.Body(width: 660, height: 440, size: 54).Tinted(Theme.DarkInk),
            timeTxt = Kit.Body(width: 440, height: 60, size: 40).Aligned(Anchor.Right).At(110, -270)),
        Kit.Button("share", Tone.Sky, OnShareClick, width: 480, icon: "share").At(0, -760));
}
