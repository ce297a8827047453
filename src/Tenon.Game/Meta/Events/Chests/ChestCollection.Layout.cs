/*
 * Lays out the bar with its star, count and time label, and a large chest that stays hidden until
 * one is won. PlaceChests needs the progress, so it runs on the first frame and not in the
 * constructor.
 */
namespace Tenon.Game;

public abstract partial class ChestCollection
{
    private const float BarWidth = 560;

    private readonly Node starImg;
    private readonly Image bar;
    private readonly Image progressImg;
    private readonly Label progressTxt = Kit.Number("", 36).At(0, 1);
    private readonly Label timeLeftTxt = Kit.Text("", Theme.SmallSize, Theme.Ink);
    private readonly Node rewardChest;
    private readonly Node topCoins;
    private readonly Label topCoinsTxt;

    protected ChestCollection(ChestQuestManager quest, string openChest)
    {
        this.quest = quest;
        var coins = Kit.Counter("ui/coin", out topCoinsTxt);
        topCoins = coins.Find("Icon")!;
        Add(
            Kit.Plate(800, 200, bar = Kit.ProgressBar(BarWidth, out progressImg).At(10, 4).Holding(progressTxt), timeLeftTxt.At(10, -50)),
            starImg = Kit.Picture("ui/star", 120).At(-310, 12).Node,
            rewardChest = HomeKit.Showpiece(new Image(openChest), raysSize: 560).Holding(coins.At(0, 330)).At(0, -620).Hidden());
    }

    private void PlaceChests(EventProgress shown)
    {
        foreach (var chest in Chests)
        {
            // The bar's middle is 0: with a total of 20, a chest at 10 sits at 0 and one at 20 at
            // 280. The cast prevents whole-number division.
            bar.Holding(chest.Image.At(BarWidth * ((float)chest.Progress / shown.Total - 0.5f), 52));
            chest.Image.SetActive(chest.Progress > shown.Progress);
        }
    }
}
