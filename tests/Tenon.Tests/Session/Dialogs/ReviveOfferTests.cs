/*
 * Checks the offer to go on after a lost game, which is LevelBackLifeDialog in a level and
 * GameOverAdDialog in an endless game. Offer opens either one with callbacks that count into
 * revived and declined, and the tests then pay, watch a video or press the back key. Both counters
 * start at zero for each case, as xUnit creates a new instance.
 */
namespace Tenon.Tests;

public sealed class ReviveOfferTests : IDisposable
{
    private readonly ScriptedNativeSide native = new();
    private readonly TestApp app;
    private int revived;
    private int declined;

    public ReviveOfferTests() => app = TestApp.Start(highestLevel: 4, prepare: native.Attach);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(BranchType.LimitMoves, FailType.Branch, "LimitMoves", "Out of moves?", "10 more moves")]
    [InlineData(BranchType.LimitMoves, FailType.NotBeCombined, "Main", "No space left", "3 new")]
    [InlineData(BranchType.LimitTime, FailType.Branch, "LimitTime", "Time’s up", "60 more seconds")]
    [InlineData(BranchType.PrisonBreak, FailType.Branch, "PrisonBreak", "Out of moves?", "+10")]
    public void TheOfferSaysWhyTheLevelEnded(BranchType variant, FailType failType, string picture, string title, string promise)
    {
        var level = new LevelInfo(4, Boards.FromPicture("........").WithVariant(variant));
        LevelBackLifeDialog.ShowDialog(level, 1, failType, null, null);
        var dialog = app.WaitFor<LevelBackLifeDialog>();

        Assert.Contains(title, app.Texts());
        Assert.Contains(app.Texts(), text => text.Contains(promise));
        // Intersecting with the names of BranchType drops unrelated nodes, so exactly one variant
        // picture may be showing. A move-limited level that ran out of space shows Main, because
        // the reason for failing decides and not the variant.
        Assert.Equal([picture], dialog.Branch().Select(node => node.Name).Intersect(Enum.GetNames<BranchType>()));
    }

    [Theory]
    [InlineData(false, 100, 0, 1, null)]
    [InlineData(false, 99, 99, 0, nameof(LevelBackLifeDialog))]
    [InlineData(true, 100, 0, 1, null)]
    [InlineData(true, 99, 99, 0, nameof(ShopDialog))]
    public void AReviveCostsAHundredCoins(bool endless, int coins, int left, int revives, string? onTop)
    {
        // 100 coins are just enough and leave 0. With 99 nothing is taken: a level keeps its offer
        // on top, while an endless game opens the shop.
        UserData.Instance.Coins = coins;
        Offer(endless);
        app.Click("usermoney");
        Assert.Equal((left, revives, onTop), (UserData.Instance.Coins, revived, Dialog.Top?.GetType().Name));
    }

    [Fact]
    public void AShopLeftOpenUnderTheOfferIsNotOpenedASecondTime()
    {
        // A prop's shop can open in the moment before the last move ends the game, and then the offer comes over it.
        UserData.Instance.Coins = 99;
        ShopDialog.ShowDialog();
        Offer(endless: true);
        app.Click("usermoney");
        app.Run(1);

        // Closed shops may still be in the scene, so only open ones are counted.
        Assert.Single(Scenes.FindAll<ShopDialog>(), shop => !shop.isClosed);
        Assert.IsType<ShopDialog>(Dialog.Top);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAVideoWatchedToItsEndRevives(bool endless)
    {
        Offer(endless);
        // Both videos run on one offer: the first, cut short, must neither revive nor decline, and
        // must leave the button usable for the second.
        foreach (bool watched in new[] { false, true })
        {
            app.Click("revive_free");
            native.EndVideo(watched);
            app.Run(1);
            Assert.Equal((watched ? 1 : 0, 0), (revived, declined));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBackKeyDeclinesOnceThoughAnInterstitialAlsoReports(bool endless)
    {
        Offer(endless);
        app.PressKey(Key.Escape);
        // The ad's closing event also leads to a decline, so it is sent right after the key to
        // show that only one is counted.
        Reg.EventDispatcher.DispatchEvent(AppEventType.INTERTITIALS_AD_CLOSE);
        app.Run(1);
        Assert.Equal((0, 1), (revived, declined));
    }

    private void Offer(bool endless)
    {
        var level = MainGameController.Instance.levelInfo;
        if (endless)
        {
            // Both dialogs take the declining callback before the reviving one. Swapping them
            // would compile, as both are plain actions.
            GameOverAdDialog.ShowDialog(90, level, () => declined++, () => revived++);
        }
        else
        {
            LevelBackLifeDialog.ShowDialog(level, 1, FailType.NotBeCombined, () => declined++, () => revived++);
        }

        app.WaitFor<Dialog>();
    }
}
