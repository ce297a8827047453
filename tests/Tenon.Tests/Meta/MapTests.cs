/*
 * Drives the home map as a player would: it opens at a given highest level, taps nodes, plays and
 * wins, and looks at what the map shows on return. The tests lean on simulated time, since taps,
 * advances and scrolling finish some frames after the input that began them. Several of them press
 * a second thing before the first has finished, to settle which one counts.
 */
namespace Tenon.Tests;

public sealed class MapTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(57, 57)]
    [InlineData(300, 300)]
    [InlineData(400, 400)]
    [InlineData(401, 400)]
    public void HomeOpensOnTheHighestLevelAndOffersIt(int highest, int offered)
    {
        using var app = Home.Start(highest);

        Assert.True(app.CanReach(Home.Map.GetMapNodeTransformByLevel(offered)));
        // Inactive pieces are counted too, so the limit is on what was built and not merely on
        // what is visible.
        Assert.InRange(Scenes.FindAll<LevelMapPiece>(includeInactive: true).Count, 1, 5);
        Assert.Equal(highest <= 400, Home.Map.GetMapNodeByLevel(offered).selectedEffect != null);
        // The place after the last level has a node position, but it stays inactive.
        Assert.Equal(highest <= 400, Home.Map.GetMapNodeTransformByLevel(highest).IsActive);

        app.Click("HomePlay");
        Assert.Equal(offered, app.Play().Core.levelInfo.curLevel);
        Assert.Equal(offered, Prefs.GetInt(GameDefine.CUR_MAIN_LEVEL));
    }

    [Fact]
    public void ANewPlayerStartsInTheGameAndNoPieceIsBuilt()
    {
        using var app = Home.Start(highestLevel: 1);

        Assert.False(Home.Page.Node.IsActive);
        // The launch goes straight into level 1, so the map's pieces wait until home is first
        // shown.
        Assert.Empty(Scenes.FindAll<LevelMapPiece>(includeInactive: true));
    }

    [Fact]
    public void GivingUpOnTheFirstLevelLeavesTheMapUsable()
    {
        using var app = Home.Start(highestLevel: 1);
        LoadSceneUtil.GoToHome(TranslateType.Finish);
        app.Run(1);

        app.Click(Home.Map.GetMapNodeByLevel(1));
        Assert.Equal(1, app.Play().Core.levelInfo.curLevel);
    }

    /// <summary>
    /// The seconds are when the goal dialog opens, checked to a tenth either side: for level 3 it
    /// is absent at 2.83 and present at 3.03. Level 8 is the last on its piece, so its advance
    /// crosses to the next piece and takes longer.
    /// </summary>
    [Theory]
    [InlineData(3, 2.93f)]
    [InlineData(8, 3.85f)]
    public void AWinAdvancesToTheNextLevelAndOpensItsGoalDialog(int level, float seconds)
    {
        using var app = Home.Start(level);
        app.Click(Home.Map.GetMapNodeByLevel(level));
        app.Play().WinAndGoHome();

        app.Run(seconds - 0.1f);
        Assert.Null(Dialog.Top);
        // The play button stays out of reach during the advance, so no level can be started from
        // it meanwhile.
        Assert.Null(app.Reachable("HomePlay"));
        app.Run(0.2f);
        Assert.Equal(level + 1, Assert.IsType<ElementCollectDialog>(Dialog.Top).dialogContext.levelInfo.curLevel);

        app.Run(1.5f);
        app.Click("close");
        app.Run(1);
        Assert.NotNull(app.Reachable("HomePlay"));
        // The green head has moved on: it is gone from the level won and full on the next.
        Assert.Equal(0, Home.Map.GetMapNodeByLevel(level).nodeHeadImgGreen.Node.Alpha);
        Assert.Equal(1, Home.Map.GetMapNodeByLevel(level + 1).nodeHeadImgGreen.Node.Alpha);
    }

    [Fact]
    public void ANodeThatOpensShowsItsNumberOnceWhileItsHeadComes()
    {
        using var app = Home.Start(8);
        app.Click(Home.Map.GetMapNodeByLevel(8));
        app.Play().WinAndGoHome();
        LevelMapNode next = Home.Map.GetMapNodeByLevel(9);
        // Stops at the first frame in which the new head shows, when the old and new looks of the
        // node could both be drawing the number.
        app.RunUntil(() => next.nodeHeadImgGreen.Node.Alpha > 0, what: "the head of level 9");

        Assert.Single(next.FindAll<Label>(), label => label.Text == "9" && label.IsEnabledInScene);
    }

    [Fact]
    public void AReplayedLevelComesBackToItsPlaceAndThePlayButtonStillOffersTheHighest()
    {
        using var app = Home.Start(highestLevel: 200);
        // Level 20 is far below the highest, so winning it unlocks nothing: home settles on 21,
        // opens no dialog and shows the roll button for the way back to 200.
        MainLevels.Offer(20);
        app.Play().WinAndGoHome();
        app.Run(5);

        Assert.Null(Dialog.Top);
        Assert.True(app.CanReach(Home.Map.GetMapNodeTransformByLevel(21)));
        Assert.True(Home.Map.rollBtn.isActivation);
        app.Click("HomePlay");
        Assert.Equal(200, app.Play().Core.levelInfo.curLevel);
    }

    [Fact]
    public void TheWholeMapScrollsWithFewPiecesAwakeAndTheRollButtonBringsItBack()
    {
        using var app = Home.Start(highestLevel: 2);
        app.Drag(new Vector2(0, 400), new Vector2(0, -400));
        Assert.False(app.CanReach(Home.Map.GetMapNodeTransformByLevel(1)));
        // Scrolls in small turns and counts the active pieces after each, so a piece that fails to
        // go to sleep is caught anywhere along the road.
        for (int turn = 0; turn < 120; turn++)
        {
            app.Runtime.Input.Wheel(3);
            app.Step(4);
            Assert.InRange(Scenes.FindAll<LevelMapPiece>().Count, 2, 5);
        }

        app.Run(1);
        Assert.True(app.CanReach(Home.Map.GetMapNodeTransformByLevel(400)));
        Assert.NotNull(Scenes.Find("coming_soon"));
        // The pieces here reuse earlier templates, but must not bring their side roads with them.
        Assert.DoesNotContain(Scenes.FindAll<LevelMapNode>(), node => node.levelNodeType == LevelNodeType.BranchNode);

        app.Click(Home.Map.rollBtn);
        app.Run(1.6f);
        Assert.True(app.CanReach(Home.Map.GetMapNodeTransformByLevel(2)));
        Assert.False(Home.Map.rollBtn.isActivation);
    }

    /// <summary>
    /// Being on level 11 is not enough; it must be won, which makes 12 the highest. Even then only
    /// the first of the three branches opens, and the road's label shows in both cases.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void ASideRoadOpensOnceItsMainLevelIsPassed(int highest, bool isOpen)
    {
        using var app = Home.Start(highest);

        Assert.Equal([isOpen, false, false], Home.Map.GetMapNodeByLevel(11).branchNodeInfo.branchNode.Select(node => node.isUnlock));
        Assert.Contains("11B", app.Texts());
    }

    [Fact]
    public void WinningASideLevelOpensTheNextWithoutAnAdvance()
    {
        using var app = Home.Start(highestLevel: 23);
        var shape = Home.Map.GetMapPieceByLevel(22).mapPieceShape;
        app.Click(shape.branchNodes[0]);
        var game = app.Play();
        // The side level keeps 22 as its main level while its puzzle is number 4, the first of the
        // second road's three.
        Assert.Equal((22, 4), (game.Core.levelInfo.curLevel, game.Core.levelInfo.levelData.Id));

        game.WinAndGoHome();
        app.Run(5);
        // A side win changes no main level, so no goal dialog follows. The third branch is still
        // locked and keeps its reward on show.
        Assert.Null(Dialog.Top);
        Assert.Equal([true, true, false], shape.branchNodes.Select(node => node.isUnlock));
        Assert.True(shape.branchNodes[2].branchRewardBase!.Node.IsActiveInScene);
    }

    [Fact]
    public void TwoQuickTapsOpenOneDialogForTheSecondLevelAndALockedLevelNone()
    {
        using var app = Home.Start(highestLevel: 14);
        app.Click(Home.Map.GetMapNodeByLevel(15));
        app.Run(1);
        Assert.Null(Dialog.Top);

        app.Click(Home.Map.GetMapNodeByLevel(14));
        // No frame is run by the test between the two taps, so the first is still pending and the
        // second has to replace it.
        app.Click(Home.Map.GetMapNodeByLevel(13));
        app.Run(1);
        Assert.Equal(13, Assert.Single(Scenes.FindAll<ElementCollectDialog>()).dialogContext.levelInfo.curLevel);
    }

    [Fact]
    public void ATabPressedJustAfterALevelHasTheLastWordAndItsGameStartsHoweverSoon()
    {
        using var app = Home.Start(highestLevel: 14);
        app.Click(Home.Map.GetMapNodeByLevel(14));
        app.Click("jigsaw_line");
        app.Run(1);
        // Asking for a single dialog of any kind also rules out the tapped level's goal dialog
        // lying underneath.
        Assert.IsType<BranchLineListDialog>(Assert.Single(Scenes.FindAll<Dialog>()));

        LoadSceneUtil.GoToHome(TranslateType.Back);
        // The press comes straight after the return home with no run between, so the jigsaw must
        // start even while that return is under way.
        app.Click("play");
        app.Run(1);
        Assert.True(!Home.Page.Node.IsActive && BoardZone.Instance.isPuzzleGame);
    }

    [Fact]
    public void ALevelTappedJustBeforeAnotherIsStartedIsNotOfferedOverIt()
    {
        using var app = Home.Start(highestLevel: 14);
        app.Click(Home.Map.GetMapNodeByLevel(13));
        // At 0.2 seconds the tap on 13 has not yet opened its dialog. Level 14 is then offered and
        // started at once, and the earlier tap must not bring up its dialog over the game.
        app.Run(0.2f);
        app.Click("HomePlay");
        ((ElementCollectDialog)Dialog.Top!).OnPlayClick();
        app.Run(2);

        Assert.Equal((null, 14), (Dialog.Top, MainGameController.Instance.curLevel));
    }

    [Fact]
    public void AChallengesSmallLevelNumberDoesNotMoveHome()
    {
        using var app = Home.Start(highestLevel: 57);
        MainLevels.Start(57);
        app.Run(1);
        // Leaves the game as a challenge instead of a main level. Home must still stand at 57, and
        // the level list must mark 57 alone as the current one.
        BranchPlayManager.Instance.ConsignNodeType(LevelNodeType.StreakWin);
        LoadSceneUtil.GoToHome(TranslateType.Back);
        app.Run(1);

        Assert.True(app.CanReach(Home.Map.GetMapNodeTransformByLevel(57)));
        Assert.NotNull(app.Reachable("daily_entry"));
        app.Click("levels");
        app.WaitFor<LevelDialog>();
        Assert.Equal(57, Assert.Single(Scenes.FindAll<LevelSelect>(), button => button.nowGroup.IsActive).levelId);
    }

    [Fact]
    public void TheLocationTagHopsToItsTarget()
    {
        using var app = Home.Start(highestLevel: 2);
        var tag = Scenes.Add(new LocationTag());
        bool arrived = false;
        tag.JumpToTarget(new Vector2(1, 2), () => arrived = true);
        // The callback marks the arrival, so the position is read only after the hop has ended.
        app.RunUntil(() => arrived, seconds: 2);

        Assert.True(Vector2.Distance(new Vector2(1, 2), tag.Node.Position) < 0.01f);
    }
}
