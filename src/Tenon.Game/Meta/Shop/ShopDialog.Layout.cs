namespace Tenon.Game;

public sealed partial class ShopDialog
{
    private Label coinText = null!;
    private Node coinIcon = null!;
    private Node freeCoinsGroup = null!;
    private Node freeCoinsItem = null!;
    private KitButton freeCoinsButton = null!;
    private Node soldOutSign = null!;
    private VideoAdItem videoAdItem = null!;
    private ScrollView scrollView = null!;
    private Box topbarBg = null!;

    [Template(DialogUtil.Folder + nameof(ShopDialog))]
    private void Build()
    {
        var shelves = new Node("Content").Anchored(Anchor.Top).Pivoted(Anchor.Top).Sized(Screen.Width, Screen.Height + 120)
            .Carrying(new ColumnLayout(30) { Alignment = Anchor.Top, Padding = new Insets(0, 500, 0, 0) })
            .Add(freeCoinsGroup = FreeCoinsGroup(), videoAdItem = VideoAdItem.Create(), soldOutSign = SoldOutSign());
        BuildPage(
            Kit.Table(),
            scrollView = new ScrollView(shelves).Stretched(),
            new Image("home/awning").Anchored(Anchor.Top).At(0, -250),
            new Image("home/dock").Anchored(Anchor.Top).At(0, -85).Scaled(1, -1),
            topbarBg = new Box(Theme.Shade.WithAlpha(0)).Sized(Screen.Width, 176).Anchored(Anchor.Top).Pivoted(Anchor.Top),
            Kit.Ribbon(Kit.Title("shop"), width: 640).At(0, 610),
            HomeKit.CoinCounter(out coinText, out coinIcon),
            Kit.CloseButton(OnCloseClick).At(450, 876));
    }

    private Node FreeCoinsGroup()
    {
        freeCoinsButton = Kit.Button("shop_free", Tone.Leaf, OnFreeCoinsClick, width: 460);
        freeCoinsItem = Kit.Panel(860, 960,
            Kit.Card(740, 640,
                Kit.Body("shop_daily_coins", height: 80, size: 56).At(0, 245),
                HomeKit.Showpiece(new Image("home/coin_pile").Scaled(1.5f), raysSize: 470),
                Kit.Number($"+{adFreeCoins}", 100).At(0, -230)).At(0, 100),
            freeCoinsButton.At(0, -335)).Node;
        return new Node("FreeCoins").Sized(Screen.Width, 1000).Add(Kit.Group(freeCoinsItem));
    }

    private static Node SoldOutSign() => new Node("SoldOut").Sized(Screen.Width, 1000).Add(
        Kit.Picture("home/shop", 440).At(0, 170),
        new Image("map/sign").At(0, -200).Scaled(1.2f).Holding(Kit.Number("", 46).Sized(490, 150).Localized("shop_tomorrow").At(0, 32)));
}
