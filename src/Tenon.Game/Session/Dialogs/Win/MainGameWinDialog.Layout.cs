/*
 * Builds the win page and fills its card to suit the reward. Build hides the trimmings and adds
 * the banner, which plays first; ShowAppearance reveals the panel and trimmings once the banner
 * calls back. Show works out the reward, which may add an event row to the card, and only then
 * calls ShowReward.
 */
namespace Tenon.Game;

public sealed partial class MainGameWinDialog
{
    private GameWinBanner gameWinBanner = null!;

    /// <summary>What comes in with the panel but lies outside it: confetti and the coin counter.</summary>
    private Node trimmings = null!;

    private Node card = null!;
    private Node coinTransform = null!;
    private Node topBarCoinTransform = null!;
    private Label levelText = null!;
    private Label coinCountText = null!;
    private Label myCoin = null!;
    private KitButton claimBtn = null!;

    [Template(DialogUtil.Folder + nameof(MainGameWinDialog))]
    private void Build()
    {
        BuildPage(
            LevelScreens.Veil(0.55f),
            Celebration.Rays(1100).At(0, 430),
            Celebration.Laurels(290).At(0, 460),
            Buddy.Create(Mood.Glad).At(0, 500),
            Kit.Panel(900, 900,
                card = Kit.Card(780, 510,
                    Kit.Body("win_reward", height: 80, size: 54).At(0, 168),
                    Celebration.Rays(420).At(-120, -40),
                    coinTransform = Kit.Picture("home/coin_pile", 330).At(-120, -40).Node,
                    Celebration.Twinkles(340, 240).At(-120, -40),
                    coinCountText = Kit.Number(size: 130).Sized(280, 170).At(210, -50)).At(0, 80).Node,
                Kit.Ribbon(levelText = Kit.Title()).At(0, 414),
                mainButtonContainer = Kit.Group(claimBtn = Kit.Button("claim", Tone.Leaf, Next, 520, 170)).At(0, -295)).At(0, -130));
        // Next disables the button on the first claim, and this keeps it from turning grey while
        // the coins fly.
        claimBtn.GreysOut = false;

        var counter = LevelScreens.Purse(out myCoin);
        // The coins fly from coinTransform on the card to this icon, and myCoin counts up beside
        // it.
        topBarCoinTransform = counter.Find("Icon")!;
        Add(
            trimmings = Kit.Group(Celebration.Confetti(), Kit.Pressable(counter.Named("Purse"), OnShopClickEvent)).Faded(0).Hidden(),
            gameWinBanner = Resources.Template(GameWinBanner.TemplatePath)!.Build<GameWinBanner>());
    }

    private void ShowReward()
    {
        coinCountText.Text = $"+{coinNum}";
        // Clearing the card also removes coinTransform. Next does not need it in this case,
        // because it returns before the coin flight when there are no coins.
        if (coinNum == 0)
        {
            // A jigsaw that was solved before has already paid.
            card.DestroyChildren();
            card.Add(Celebration.Rays(480), new Image("results/big_star"), Celebration.Twinkles(420, 340));
            claimBtn.Caption.Get<LocalizedText>()!.localizedKey = "continue";
        }
    }

    /// <summary>
    /// This row and the bottle bar share the same place at -206. CalRewardCoin shows at most one of
    /// them.
    /// </summary>
    private void ShowConstellationReward() =>
        card.Add(Kit.Row(gap: 16, Kit.Picture("ui/star", 70), Kit.Number("+1", 50).Sized(80, 70)).At(0, -206));

    private void ShowDriftBottleReward(int stars, int capacity)
    {
        var driftBottleBar = Kit.ProgressBar(460, out var fill);
        // The cast avoids integer division: 3 stars of 10 fill 0.3 of the bar, not 0. The caller
        // already counts this win and caps the stars at the capacity.
        fill.FillAmount = (float)stars / capacity;
        var driftBottleProgressTxt = Kit.Number($"{stars}/{capacity}", 38);
        card.Add(driftBottleBar.Holding(Kit.Picture("bottles/starfish", 84).At(-240, 0), driftBottleProgressTxt).At(0, -206));
    }
}
