namespace Tenon.Game;

/// <summary>Says that the coins fall short, and leads to the shop.</summary>
public sealed class CoinNotEnoughDialog : Dialog<CoinNotEnoughDialogContext>
{
    public static void ShowDialog(CoinNotEnoughDialogContext? context = null) =>
        DialogUtil.ShowDialogWithContext(nameof(CoinNotEnoughDialog), context ?? new CoinNotEnoughDialogContext());

    /// <summary>It closes first, because closing takes whatever was opened later off the stack as well.</summary>
    private void OnShopClick()
    {
        Close();
        ShopDialog.ShowDialog();
    }

    [Template(DialogUtil.Folder + nameof(CoinNotEnoughDialog))]
    private void Build() => BuildPanel(900, 940, Kit.Title("coins_short_title"), Kit.CloseButton(Close),
        Kit.Card(780, 560, new Image("home/purse").At(0, 100), Kit.Body("coins_short_text", height: 180).At(0, -150)).At(0, 70),
        Kit.Button("shop", Tone.Leaf, OnShopClick, width: 460).At(0, -330));
}
