/*
 * Builds the shop page around a scrolling column of shelves. Build fills the fields that Show, the
 * scroll handler and the coin animation use, so it has to run before them. The column holds the
 * free coins, the video ad item and the sold-out sign together; ShowFreeCoins then shows either
 * the first or the last, and Show hides the ad item.
 */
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
    /// <summary>
    /// Starts fully clear and darkens as the list scrolls. With the scroll value at 0.9, for
    /// example, Show's handler sets (1 - 0.9) / 0.2 * 0.4 = 0.2.
    /// </summary>
    private Box topbarBg = null!;

    [Template(DialogUtil.Folder + nameof(ShopDialog))]
    private void Build()
    {
        // The column is 120 units taller than the screen, so a view one screen high has 120 units
        // to scroll, and the top bar reaches its full shade after 0.2 * 120 = 24 of them.
        var shelves = new Node("Content").Anchored(Anchor.Top).Pivoted(Anchor.Top).Sized(Screen.Width, Screen.Height + 120)
            .Carrying(new ColumnLayout(30) { Alignment = Anchor.Top, Padding = new Insets(0, 450, 0, 0) })
            .Add(freeCoinsGroup = FreeCoinsGroup(), videoAdItem = VideoAdItem.Create(), soldOutSign = SoldOutSign());
        BuildPage(
            Kit.Table(),
            Counter(),
            scrollView = new ScrollView(shelves).Stretched(),
            new Image("home/awning").Anchored(Anchor.Top).At(0, -250),
            HomeKit.Beam(),
            topbarBg = new Box(Theme.Shade.WithAlpha(0)).Sized(Screen.Width, 188).Anchored(Anchor.Top).Pivoted(Anchor.Top),
            Kit.Ribbon(Kit.Title("shop"), width: 640).At(0, 610),
            HomeKit.CoinCounter(out coinText, out coinIcon),
            Kit.CloseButton(OnCloseClick).At(450, 876));
    }

    private static Image Counter() => new Image("home/shop_counter").Anchored(Anchor.Bottom).At(0, 150).Holding(
        Kit.Picture("home/chest_open", 240).At(-350, 180),
        Kit.Picture("home/coin_pile", 200).At(-130, 150),
        Kit.Picture("home/offer", 150).At(230, 140),
        Kit.Picture("home/gift", 220).At(390, 170));

    /// <summary>
    /// The outer node keeps its place in the column while freeCoinsItem alone slides off to the
    /// left after a claim. ShowFreeCoins then hides both, and the sold-out sign, built to the same
    /// height of 1000, takes over.
    /// </summary>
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
        Kit.Panel(860, 800, Kit.Card(740, 660,
            Buddy.Create(Mood.Asleep).At(0, 90),
            Kit.Body("shop_tomorrow", height: 170, size: 56).At(0, -200)).At(0, 8)));
}
