/*
 * Lays out the beach screen and fills the fields that the dialog's logic later writes to. Build
 * wires the buttons to the click handlers, and it must run before Show, which uses these labels
 * and buttons without null checks.
 */
namespace Tenon.Game;

public sealed partial class DriftBottleInfoDialog
{
    private Label countDownTxt = null!;
    private Label contentTxt = null!;
    private Label freeCountTxt = null!;
    private KitButton sendBtn = null!;
    /// <summary>
    /// This and pickCoinsGp sit at the same spot and share OnPickClick, so at most one may be
    /// active; RefreshPickState sees to that.
    /// </summary>
    private KitButton pickFreeGp = null!;
    private KitButton pickCoinsGp = null!;
    private Image coinCountGp = null!;
    /// <summary>
    /// Stretched over the sea and left without a picture here; InitContent gives it the event's
    /// first picture if there is one.
    /// </summary>
    private WebImage webBgImg = null!;

    /// <summary>
    /// Reads the caption from the button, so it can be used only after Build has set sendBtn.
    /// </summary>
    private Label sendBtnTxt => sendBtn.Caption;

    [Template(DialogUtil.Folder + nameof(DriftBottleInfoDialog))]
    private void Build() => BuildScreen("bottles/sea", "bottle_title", Close,
        webBgImg = new WebImage().Stretched(),
        coinCountGp = Kit.Counter("ui/coin", out var coins).At(-290, 640).Carrying(new CoinsChanged(coins)),
        EventCountdown.Pill(out countDownTxt).At(270, 640),
        Kit.Group(new Image("bottles/ripple").At(0, -110), new Image("bottles/bottle_green").Rotated(-24))
            .At(60, 190).Carrying(new DriftBottlePickAnim()),
        pickFreeGp = Kit.Button("bottle_pick", Tone.Sky, OnPickClick, width: 480).At(0, -100)
            .Holding(Kit.Badge(out freeCountTxt).Anchored(Anchor.TopRight).At(-20, -10)),
        pickCoinsGp = Kit.Button("bottle_pick", Tone.Amber, OnPickClick, width: 480).At(0, -100).Holding(BottleScreens.PriceTag()),
        Kit.Panel(940, 560,
            Kit.Card(830, 270,
                contentTxt = Kit.Body(width: 750, height: 70).At(0, 56),
                new BottleGauge().At(20, -60)).At(0, 95),
            sendBtn = Kit.Button(null, Tone.Leaf, OnSendClickEvent, width: 480).Named("Send").At(-90, -150),
            Kit.IconButton("mail", Tone.Amber, OnMyBottleClick, size: 150).At(260, -150)).At(0, -620));
}
