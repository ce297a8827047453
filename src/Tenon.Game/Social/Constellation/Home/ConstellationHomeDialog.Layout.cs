/*
 * Builds the event screen's nodes and keeps the ones that the rest of the class changes later. The
 * purse's icon is looked up before the screen is built, because the panel takes it in its
 * constructor and passes it to each cell.
 */
namespace Tenon.Game;

public sealed partial class ConstellationHomeDialog
{
    private ConstellationPanel constellationPanel = null!;
    private Node star = null!;
    private KitButton buttonGroup = null!;
    private Node coinTrans = null!;
    private Label countDownTxt = null!;

    private Label buttonTxt => buttonGroup.Caption;

    /// <summary>
    /// The star's place here, (0, -620), is also where AddStar ends its first slide, so moving it
    /// changes that animation.
    /// </summary>
    [Template(DialogUtil.Folder + nameof(ConstellationHomeDialog))]
    private void Build()
    {
        var purse = Kit.Counter("ui/coin", out var coins).At(-290, 640);
        coinTrans = purse.Find("Icon")!;
        BuildScreen("constellation/sky", "constellation_title", OnClickClose,
            Kit.Pressable(purse, OnClickCoin).Carrying(new CoinsChanged(coins)),
            EventCountdown.Pill(out countDownTxt).At(270, 640),
            constellationPanel = new ConstellationPanel(this, coinTrans).At(0, 0),
            buttonGroup = Kit.Button(null, Tone.Leaf, OnClickPlayLevel, width: 520, height: 170).Named("Play").At(0, -770),
            Kit.RoundButton("help", Tone.Sky, OnHowToPlayClicked).Anchored(Anchor.TopRight).At(-92, -112),
            star = Kit.Picture("ui/star", 260).At(0, -620).Hidden().Node);
    }
}
