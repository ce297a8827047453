/*
 * Plays the constellation event through its manager and its dialogs, from the first star to the
 * claimed gift. The constructor starts an app, lets it run and loads the group for level 20; tests
 * that restart or change the configuration must call InitGroup again. OpenHome with isWin set is
 * how a won level arrives: opening the dialog itself adds a star and its coins, while
 * Manager.AddStar adds stars without coins. Much of what is checked appears only after animations,
 * hence the runs of several seconds between an action and its assertion.
 */
namespace Tenon.Tests;

public sealed class ConstellationTests : IDisposable
{
    /// <summary>
    /// Selects the constellations whose startLevelId equals it. A value that none of them has, such
    /// as 21, gives an empty group.
    /// </summary>
    private const int UnlockLevel = 20;

    private readonly TestApp app = TestApp.Start(highestLevel: 3);

    public ConstellationTests()
    {
        app.Run(2);
        Manager.InitGroup(UnlockLevel);
    }

    private static ConstellationManager Manager => ConstellationManager.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AConstellationIsLitStarByStarAndItsGiftPaysOnce()
    {
        var swan = Manager.CurrentInfo;
        var user = UserData.Instance;
        var (coins, rotates, refreshes) = (user.Coins, user.TransformWidgetCount, user.RefreshCount);
        ConstellationCell page = null!;
        for (int star = 1; star <= swan.nodeCount; star++)
        {
            Dialog.CloseAllDialogs();
            page = OpenHome(isWin: true).Find<ConstellationCell>()!;
            // The page opens with the count from before the win, and the new star is lit only
            // during the run that follows. The label then reads one more than unlockPro did at the
            // start.
            Assert.Equal(star - 1, page.unlockPro);
            app.Run(4);
            Assert.Contains($"{star}/{swan.nodeCount}", page.Words());
            Assert.Equal(star < swan.nodeCount, Dialog.Top is ElementCollectDialog);
        }

        // The second visit claims the same gift again and must add nothing. For a constellation of
        // six stars the total would be 15 * 6 + 600 = 690 coins, with five of each prop.
        for (int visit = 0; visit < 2; visit++)
        {
            DialogUtil.ShowDialogWithContext(
                nameof(ConstellationRewardDialog), new ConstellationRewardDialogContext(swan, page.unlockPro, page.ClaimAction));
            app.Press("Claim");
            app.Run(4);
        }

        Assert.Contains("Claimed", app.Texts());
        Assert.Equal(
            (coins + 15 * swan.nodeCount + 600, rotates + 5, refreshes + 5), (user.Coins, user.TransformWidgetCount, user.RefreshCount));
        // Asking uses the answer up: the first call reports the 600 coins, and the second finds
        // nothing left to report. The order of these two lines therefore matters.
        Assert.True(Manager.HasRewardNotGot(out int unpaid, out _, out _) && unpaid == 600);
        Assert.False(Manager.HasRewardNotGot(out _, out _, out _));
    }

    [Fact]
    public void LeavingWhileTheRewardsFlyLosesNoneOfThem()
    {
        var user = UserData.Instance;
        var (coins, rotates) = (user.Coins, user.TransformWidgetCount);
        // Leaves one star to go, which the winning home dialog adds. Only that one brings its 15
        // coins, so the sum below holds 15 once and not for each star.
        Manager.AddStar(Manager.CurrentInfo.nodeCount - 1);

        OpenHome(isWin: true).Find<ConstellationCell>()!.ClaimAction();
        // Escape comes before any frame has run since the claim, so the rewards can't have landed
        // yet.
        app.PressKey(Key.Escape);
        app.Run(4);

        Assert.Equal((coins + 15 + 600, rotates + 5), (user.Coins, user.TransformWidgetCount));
        Assert.True(Manager.HasRewardNotGot(out _, out _, out _));
    }

    [Fact]
    public void AGameKilledJustAfterAWonStarKeepsTheStarOnlyWithItsCoins()
    {
        int coins = UserData.Instance.Coins;
        OpenHome(isWin: true);
        // Long enough for the win to be taken in, but far short of the four seconds that the other
        // tests give the animation. Star and coins must be found together after the kill.
        app.Run(0.2f);
        app.Restart(killed: true);
        Manager.InitGroup(UnlockLevel);

        Assert.Equal((1, coins + ConstellationManager.LevelRewardCoins), (Manager.UnlockStar, UserData.Instance.Coins));
    }

    [Fact]
    public void AnEmptyGroupGivesItsButtonBackAndStartsNoLevel()
    {
        Manager.InitGroup(UnlockLevel + 1);

        var home = OpenHome(isWin: true);
        app.Run(4);
        app.Click("Play");
        app.Run(1);

        Assert.Same(home, Dialog.Top);
    }

    [Fact]
    public void AnEntrySlidesInAndGoesWhenItsTimeIsUp()
    {
        // Starts at 700, off its resting place, and must end at -700 within the second. A
        // countdown of zero hides it at once, without a frame in between.
        var entry = Scenes.Add(ConstellationEventEntry.Create().At(700, 0));
        entry.Init();
        entry.StartTimeCountDown(90);
        entry.ShowEntry(null);
        app.Run(1);
        Assert.Equal((true, -700), (entry.Node.IsActive, entry.Node.AnchoredPosition.X));

        entry.StartTimeCountDown(0);
        Assert.False(entry.Node.IsActive);
    }

    [Fact]
    public void ALaterGroupStartsFromNothingAndCountsItsLevelsOn()
    {
        // Gives the first group some progress, so that the zero expected of the later group shows
        // that none is carried over.
        Manager.AddStar(3);
        app.Runtime.ResourceOverrides["Config/constellation_config"] = """
            {"constellations": [
              {"id": 1, "name": "swan", "nodeCount": 6, "startLevelId": 20}, {"id": 2, "name": "whale", "nodeCount": 6, "startLevelId": 20},
              {"id": 3, "name": "Swan", "nodeCount": 6, "startLevelId": 40},
                  {"id": 4, "name": "Whale", "nodeCount": 6, "startLevelId": 40}]}
            """;
        // InitData reads the new configuration but chooses no group, so the list stays empty until
        // InitGroup(40) picks constellations 3 and 4.
        Manager.InitData();
        Assert.Empty(Manager.ConstellationInfos);

        Manager.InitGroup(40);
        // Levels are counted on over the groups: the first holds 6 + 6 = 12, so this one begins at
        // 13. Its second constellation begins at 13 + 6 = 19, which is why stage 18 turns no page
        // below and stage 19 does.
        Assert.Equal((0, 13), (Manager.UnlockStar, Manager.GetCurrentConstellationLevel()));
        var pager = OpenHome(isWin: false).Find<ConstellationPanel>()!;
        Assert.False(pager.ChangeStage(18));
        Assert.True(pager.ChangeStage(19));
        // The page action is handed out once: the first call gets it and the second doesn't. The
        // tuple is evaluated from left to right, and currentPage is still 0 at its end.
        Assert.Equal((true, false, 0), (pager.CheckPageAction(out _), pager.CheckPageAction(out _), pager.currentPage));

        Manager.AddStar(6);
        Assert.Equal(19, Manager.GetCurrentConstellationLevel());
        // These six fill the second constellation and so the group. The star after them has
        // nowhere to go and leaves UnlockStar at 0.
        Manager.AddStar(6);
        Manager.AddStar(1);
        Assert.Equal((true, 0), (Manager.IsFinished, Manager.UnlockStar));
    }

    /// <summary>
    /// Slow and short, 10 units a step over 60, turns nothing; 30 a step over the same 60 is a
    /// flick and does. At 10 a step, 560 units are far enough. The last case is fast but pulls to
    /// the right on the first page, where no page comes before.
    /// </summary>
    [Theory]
    [InlineData(-60, 6, 0)]
    [InlineData(-60, 2, 1)]
    [InlineData(-560, 56, 1)]
    [InlineData(200, 2, 0)]
    public void APageTurnsOnAFlickOrALongDrag(float distance, int steps, int page)
    {
        var pager = OpenHome(isWin: false).Find<ConstellationPanel>()!;
        app.Run(1);

        app.Drag(new Vector2(200, 0), new Vector2(200 + distance, 0), steps);
        app.Run(1);

        Assert.Equal(page, pager.currentPage);
        Assert.Equal(0, pager.CurrentCell!.Node.Position.X, precision: 3);
    }

    [Fact]
    public void EveryConstellationHasItsStarsAndItsLevels()
    {
        Assert.All(Manager.ConstellationInfos, info =>
            Assert.Equal(info.nodeCount, Resources.Instantiate("Prefabs/" + info.Key).FindAll<ConstellationNode>().Count));
        // Levels are numbered without gaps from 1 over the whole group, so the sum of the star
        // counts is also the last level that must load.
        Assert.All(Enumerable.Range(1, Manager.ConstellationInfos.Sum(info => info.nodeCount)), level =>
            Assert.NotNull(InitLevelHelper.LoadLevelData(level, LevelNodeType.ConstellationNode)));
    }

    [Fact]
    public void TheSideDialogsEndByTheirOwnWays()
    {
        int closed = 0;
        DialogUtil.ShowDialog(nameof(ConstellationIntroduceDialog));
        app.Press("play");
        ConstellationHowToPlayDialog.ShowDialog(() => closed++);
        app.PressKey(Key.Escape);
        app.Press("ok");
        DialogUtil.ShowDialogWithContext(
            nameof(ConstellationUnlockedDialog), new ConstellationUnlockedDialogContext(Manager.CurrentInfo, () => closed++));
        // The unlocked dialog gets no input and must close by itself in this time. Two calls in
        // all means that the how-to dialog, sent both Escape and ok, ran its callback just once.
        app.Run(5);
        Assert.Equal((2, null), (closed, Dialog.Top));

        ActivityManager.Instance.currentEventsType = EventsType.Constellation;
        DialogUtil.ShowDialog(nameof(ActivityGuideDialog))!.Find<ElementTipPanel>()!.CloseClick();
        app.Run(1);
        // The guide was closed once already, so this second request must show nothing.
        DialogUtil.ShowDialog(nameof(ActivityGuideDialog));
        Assert.Null(Dialog.Top);
    }

    [Theory]
    [InlineData("7", true, 7)]
    [InlineData("seven", false, 1)]
    public void TheTestersJumpTakesOnlyANumber(string typed, bool jumps, int level)
    {
        ContellationJumpLevelDialog.ShowDialog();
        app.WaitFor<ContellationJumpLevelDialog>();
        app.Type(typed);
        app.Click("ok");

        Assert.Equal((jumps, level), (Manager.isJumpLevel, Manager.jumpLevelId));
    }

    /// <summary>
    /// With isWin true this call changes the game's state, adding a star and coins, so each call
    /// counts as one more won level.
    /// </summary>
    private Dialog OpenHome(bool isWin) =>
        DialogUtil.ShowDialogWithContext(nameof(ConstellationHomeDialog), new PuzzleGameLevelListDialogContext(null, isWin))!;
}
