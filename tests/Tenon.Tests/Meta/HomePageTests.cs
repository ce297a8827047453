/*
 * Tests the home page: which entries show at which level, which dialogs open on return, and how
 * the level list pages and starts levels. Each test starts the app at a chosen highest level and
 * works by clicks, drags and keys, or by calling the scene change directly. The level list shows
 * 12 levels a page, and the page numbers in its tests count from 0.
 */
namespace Tenon.Tests;

public sealed class HomePageTests
{
    [Theory]
    [InlineData(4, false, false, false)]
    [InlineData(9, true, false, false)]
    [InlineData(10, true, true, false)]
    [InlineData(15, true, true, true)]
    [InlineData(401, true, true, true)]
    public void EntriesAppearWithTheLevel(int highest, bool gift, bool jigsaw, bool challenge)
    {
        using var app = Home.Start(highest);
        var entries = HomeEntryManager.Instance;

        Assert.Equal(
            (gift, jigsaw, challenge),
            (app.Reachable("daily_entry") != null, entries.miniRedDot.IsActiveInScene, entries.ClgRedDot.IsActiveInScene));
        // These entries are switched off at every level tested. Find skips inactive nodes, so null
        // means not shown.
        Assert.All(
            ["heroes", "hero_shop", "offer_entry", "bottle_title", "constellation_title", "Lives"],
            name => Assert.Null(Scenes.Find(name)));
    }

    [Fact]
    public void TheChallengeDotComesBackForEachNewChallenge()
    {
        using var app = Home.Start(highestLevel: 15);
        var entries = HomeEntryManager.Instance;
        app.Click("challenge");
        app.WaitFor<ChallengeListDialog>();
        // Opening the list counts as seeing the challenge, so a refresh must not bring the dot
        // back.
        entries.RefreshUI();
        Assert.False(entries.ClgRedDot.IsActive);

        // Reaching level 16 brings a new challenge, and with it the dot.
        Home.Profile.ForceSetCurrentLevel(16);
        entries.RefreshUI();
        Assert.True(entries.ClgRedDot.IsActive);
    }

    [Fact]
    public void QueuedDialogsOpenOneAtATimeAndNeverAfterAWin()
    {
        using var app = Home.Start(highestLevel: 20);
        // This key and the flag below queue two dialogs at once.
        Prefs.DeleteKey(PuzzleGameEventsDialog.PrefKey_IsFirstShow);
        Reg.IsShowClgListDialog = true;

        // Coming home after a win opens nothing and uses nothing up: both dialogs still appear on
        // the next two returns, one each, and the third finds none.
        Assert.Null(ComeHome(TranslateType.Finish));
        Assert.IsType<PuzzleGameEventsDialog>(ComeHome(TranslateType.Back));
        Assert.IsType<ChallengeListDialog>(ComeHome(TranslateType.Back));
        Assert.Null(ComeHome(TranslateType.Back));

        Dialog? ComeHome(TranslateType type)
        {
            // The dialog of the last return is closed first, so that Top can only be one opened by
            // this return.
            Dialog.CloseAllDialogs();
            app.Run(1);
            LoadSceneUtil.GoToHome(type);
            return Dialog.Top;
        }
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using var app = Home.Start(highestLevel: 2);
        app.PressKey(Key.Escape);

        Assert.IsType<ConfirmQuitDialog>(Dialog.Top);
    }

    [Fact]
    public void TheLevelListStartsAMainLevelWhateverWasPlayedLast()
    {
        using var app = Home.Start(highestLevel: 20);
        // Leaves behind the state of a side road, a jigsaw and an activity, which could otherwise
        // steer the next start away from the main line.
        BranchPlayManager.Instance.ConsignBranchLevelInfo(new BranchLevelInfo { mainLevelId = 11, branchId = 1, branchLevelID = 2 });
        BranchPlayManager.Instance.ConsignNodeType(LevelNodeType.PuzzleNode);
        BoardZone.Instance.isActivity = true;
        app.Click("levels");
        app.WaitFor<LevelDialog>();

        // Level 21 is above the highest level, 20, so the click must leave the list open.
        app.Click(ListButton(21));
        Assert.IsType<LevelDialog>(Dialog.Top);
        app.Click(ListButton(14));
        app.Run(1);
        var game = new TestGame(app);
        game.Settle();
        // All test boards look alike, so the Id proves that level 14 was loaded. The activity flag
        // must have been cleared.
        Assert.Equal((14, 3, false), (game.Core.levelInfo.levelData.Id, game.Tray.Count, game.Zone.isActivity));
        game.Place("#", (7, 0));
        app.WaitFor<MainGameWinDialog>();
    }

    /// <summary>
    /// The page is (highest - 1) / 12 rounded down: 12 gives 0, 13 gives 1, and 397 and 401 both
    /// give 33, the last page.
    /// </summary>
    [Theory]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    [InlineData(397, 33)]
    [InlineData(401, 33)]
    public void TheLevelListOpensWithPageStopAndDotAgreeing(int highest, int page)
    {
        using var app = Home.Start(highest);
        app.Click("levels");
        var pager = app.WaitFor<LevelDialog>().scrollview;

        Assert.Equal(page, pager.currentPos);
        // The first level on a page is 12 * page + 1, so page 1 begins with 13.
        Assert.True(app.CanReach(ListButton(12 * page + 1).Node));
        // The dot's sibling index is one higher than its page, so page 0 has its dot at index 1.
        Assert.Equal(page + 1, Assert.Single(Scenes.FindAll<LevelDownDot>(), dot => dot.childDot.Node.IsActive).Node.SiblingIndex);
        Assert.Equal((page > 0, page < 33), (pager.leftButton.Node.IsActive, pager.rightButton.Node.IsActive));
        Assert.Equal(page == 33, Scenes.Find<LevelDialog>()!.Branch().Any(node => node.Name == "coming_soon"));
    }

    [Fact]
    public void ArrowsSwipesAndTheWheelTurnOnePageEach()
    {
        using var app = Home.Start(highestLevel: 30);
        app.Click("levels");
        var pager = app.WaitFor<LevelDialog>().scrollview;

        app.Click("NextPage");
        app.Drag(new Vector2(200, 0), new Vector2(0, 0));
        app.Drag(new Vector2(200, 0), new Vector2(160, 0));
        // The list opens on page 2 for level 30. The arrow and the long drag lead to 4, and the
        // drag of only 40 units must not turn the page.
        Assert.Equal(4, pager.currentPos);
        app.Runtime.Input.Wheel(1);
        app.Run(2);
        Assert.Equal(3, pager.currentPos);
        // Page 3 holds levels 37 to 48, and 38 sits in its middle column. An X near 0 shows that
        // the page has come to rest in the right place.
        Assert.InRange(ListButton(38).Node.ScreenPosition.X, -1, 1);
    }

    [Theory]
    [InlineData(TranslateType.Init, false)]
    [InlineData(TranslateType.Retry, true)]
    public void ClosingTheSelectLevelDialogPlaysOnlyWhenItCameFromTheGame(TranslateType type, bool plays)
    {
        using var app = Home.Start(highestLevel: 20);
        SelectLevelDialog.ShowDialog(new SelectLevelDialogContext(7, type));
        app.WaitFor<SelectLevelDialog>();
        Assert.Contains("LEVEL 7", app.Texts());

        app.Click("close");
        app.Run(2);
        Assert.Null(Scenes.Find<SelectLevelDialog>());
        // After Retry, closing starts level 7 and hides the page. After Init the page stays and
        // the current level is still 20.
        Assert.Equal((plays, plays ? 7 : 20), (!Home.Page.Node.IsActive, Home.Profile.GetCurrentLevel()));
    }

    /// <summary>
    /// Finds buttons on pages out of view too, and throws unless exactly one button has the level.
    /// </summary>
    private static LevelSelect ListButton(int level) => Scenes.FindAll<LevelSelect>().Single(button => button.levelId == level);
}
