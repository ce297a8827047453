/*
 * Plays levels through to a win and checks the coins, the progress and the banners that follow.
 * Win does the shared work: it finishes the level, leaves the win dialog in the way that Exit
 * names and answers the coins gained. StartStreak sets up a streak level that a single move wins,
 * and jigsaws are solved by the game helper. The recurring rule is that a win pays once, whatever
 * the player presses and whenever.
 */
namespace Tenon.Tests;

public sealed class WinDialogTests
{
    public enum Exit
    {
        Claim,
        Back,
        ClaimThenBack,
        BackDuringBanner,
    }

    [Theory]
    [InlineData(Exit.Claim)]
    [InlineData(Exit.Back)]
    [InlineData(Exit.ClaimThenBack)]
    [InlineData(Exit.BackDuringBanner)]
    public void HoweverItIsLeftAWinIsPaidAndCountedOnce(Exit exit)
    {
        using var game = StartStreak(rung: 2);

        Assert.Equal(5, Win(game, exit));
        Assert.Equal(3, StreakWinManager.Instance.currentLevel);
        Assert.Empty(Scenes.FindAll<MainGameWinDialog>());
    }

    [Fact]
    public void AShopOpenedDuringTheWinningMoveMakesWayForTheWin()
    {
        using var game = TestGame.Start(Boards.FromPicture("*######.").WithGoal(BlockType.Star, 1));
        // The block fills the last gap of the row and so takes the star. Not settling leaves the
        // winning move under way when the shop opens.
        game.Place("#", (7, 0), settle: false);
        ShopDialog.ShowDialog();
        game.App.WaitFor<MainGameWinDialog>();

        Assert.Null(Scenes.Find<ShopDialog>());
    }

    [Fact]
    public void BackAfterAJigsawUnlocksTheNextAndAReplayPaysNothing()
    {
        using var game = TestGame.Start(VariantPlay.Jigsaw(), number: 1);
        Assert.Equal(5, Win(game, Exit.Back));
        Assert.Equal((2, 2), (UserData.Instance.CurJigsawLevel, UserData.Instance.CurMaxJigsawLevel));

        Dialog.CloseAllDialogs();
        // Jigsaw 1 is played again after it was won, so it pays 0 and both level counters stay at
        // 2.
        JigsawModeManager.Instance.GoGame(1);
        game.AwaitLevel();
        Assert.Equal(0, Win(game, Exit.Back));
        Assert.Equal((2, 2), (UserData.Instance.CurJigsawLevel, UserData.Instance.CurMaxJigsawLevel));
    }

    [Theory]
    [InlineData(Exit.Claim)]
    [InlineData(Exit.Back)]
    public void AJigsawsRewardIsMarkedPaidOnlyWithItsCoinsOwedOrPaidWhereverAKillComes(Exit exit)
    {
        using var game = TestGame.Start(VariantPlay.Jigsaw(), number: 1);
        string paid = WinReward.JigsawRewardKey + game.Session.levelInfo.curLevel;
        // Made before the win, so that it can record the states that a kill during the payout
        // would leave behind.
        var kills = new KillPoints(game.App);
        Assert.Equal(5, Win(game, exit));

        var states = kills.Read(() => (Prefs.GetInt(GameDefine.COINS, 200) + WinReward.Owed, KVStorage.GetBool(paid, false)));
        // Coins paid and coins owed are added up, so only two states are allowed: 200 with no
        // mark, or 205 with the mark. A mark without the coins would lose the reward, and coins
        // without the mark could be paid twice.
        Assert.All(states, state => Assert.Contains(state, new[] { (200, false), (205, true) }));
        Assert.Equal((205, true), states[^1]);
    }

    [Fact]
    public void TheLastStreakLevelPaysAHundredAndEndsInANoticeThatIgnoresTheBackKey()
    {
        using var game = StartStreak(rung: StreakWinManager.CHAPTER_LEVEL_COUNT);
        Assert.Equal(100, Win(game, Exit.Claim));

        game.App.PressKey(Key.Escape);
        Assert.IsType<AllLevelClearDialog>(Dialog.Top);
        Assert.Contains(LocalizedText.Text("all_streaklevels_text"), game.App.Texts());
    }

    [Theory]
    [InlineData(true, 3.6f)]
    [InlineData(false, 2.333f)]
    public void ABannerCallsBackOnceAtItsEndOrAtATap(bool won, float seconds)
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        var hud = game.Session.mainGameUIController;
        int calls = 0;
        Show();
        // Stops 0.05 seconds before the end, then runs 0.1 across it. The tap that follows comes
        // after the banner's own callback and must not add another.
        game.App.Run(seconds - 0.05f);
        Assert.Equal(0, calls);
        game.App.Run(0.1f);
        game.App.Click(Vector2.Zero);
        Assert.Equal(1, calls);

        Show();
        game.App.Run(0.5f);
        game.App.Click(Vector2.Zero);
        Assert.Equal(2, calls);
        // Four seconds outlast either banner, so a timer still running after the tap would show up
        // as a third call.
        game.App.Run(4);
        Assert.Equal(2, calls);

        void Show()
        {
            Action<Action> show = won ? hud.CreateGameWinEffect().Show : hud.CreateGameFailEffect().Show;
            show(() => calls++);
        }
    }

    /// <summary>
    /// The one-move level replaces the real one before the app loads it, so Win can finish any rung
    /// with the same move.
    /// </summary>
    private static TestGame StartStreak(int rung) => TestGame.StartLevel(
        rung, LevelNodeType.StreakWin, profile: VariantPlay.SkipHeroGuide,
        prepare: runtime => runtime.Override($"{StreakWinManager.LevelFolder}Chapter_1/Level_{rung}", VariantPlay.OneMoveLevel()));

    /// <summary>Wins the level in play, a jigsaw or one won by a cell in the top right corner, and answers the coins that the win brought.</summary>
    private static int Win(TestGame game, Exit exit)
    {
        int coins = UserData.Instance.Coins;
        if (game.Zone.isPuzzleGame)
        {
            game.SolveJigsaw();
        }
        else
        {
            // Dialogs shown at the start of the level would cover the board, so they are cleared
            // before the block is placed.
            Dialog.CloseAllDialogs();
            game.App.Run(1);
            game.Place("#", (7, 0));
        }

        game.App.WaitFor<MainGameWinDialog>();
        // 4.5 seconds get past the win banner, which lasts 3.6, while 1 second leaves it still
        // showing for the back key.
        game.App.Run(exit == Exit.BackDuringBanner ? 1 : 4.5f);
        if (exit is Exit.Claim or Exit.ClaimThenBack)
        {
            game.App.Click("claim");
            // A second claim and a tap on the purse must neither pay again nor open another dialog
            // over this one.
            game.App.Click("claim");
            game.App.Click("Purse");
            Assert.IsType<MainGameWinDialog>(Dialog.Top);
            game.App.Run(1.2f);
        }

        // ClaimThenBack passes through both blocks, so the key lands on a dialog that has already
        // been claimed.
        if (exit != Exit.Claim)
        {
            game.App.PressKey(Key.Escape);
        }

        game.App.Run(4);
        return UserData.Instance.Coins - coins;
    }
}
