/*
 * Shows an offer panel whose button leads to the shop, and reports both the showing and that click
 * as limit_offer events.
 */
namespace Tenon.Game;

/// <summary>Points a player who cannot pay for a revive to the shop.</summary>
public sealed class LimitOfferDialog : Dialog
{
    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(LimitOfferDialog));

    public override void Show()
    {
        base.Show();
        Report("show");
    }

    private static void Report(string action) => Reg.PlatformAPI.ReportRealTimeEvent("limit_offer", action, "");

    private void OnShopClick()
    {
        Report("clk_more");
        // Closing comes first because it also takes whatever was opened later off the stack; in
        // the other order the shop would go with this dialog.
        Close();
        ShopDialog.ShowDialog();
    }

    [Template(DialogUtil.Folder + nameof(LimitOfferDialog))]
    private void Build() => BuildPanel(900, 980, Kit.Title("offer_title"), Kit.CloseButton(Close),
        Kit.Card(780, 600,
            HomeKit.Showpiece(new Image("home/coin_pile").Scaled(1.2f), raysSize: 380).At(0, 95),
            Kit.Body("offer_text", height: 170).At(0, -185)).At(0, 70),
        Kit.Button("shop", Tone.Leaf, OnShopClick, width: 460).At(0, -350));
}
