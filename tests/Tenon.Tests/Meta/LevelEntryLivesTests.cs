/*
 * Plays the ways into a level from one table of named actions, each run on a freshly started app.
 * The theory takes an action by its name and then checks that the lives dialog is on top, that no
 * start was counted and that the same home page is still active. Two further tests reuse table
 * entries for a launch at level 1 and for a jigsaw picked from its list. Entries that go on from a
 * win need one life to begin with, and WinThenSpendEveryLife spends it.
 */
namespace Tenon.Tests;

/// <summary>Every way into a level, tried with no life left: each must offer lives instead and start nothing.</summary>
public sealed class LevelEntryLivesTests
{
    private const int MainLevel = 60;
    /// <summary>
    /// A fixed start time keeps anything that hangs on the weekday or the hour the same on each
    /// run.
    /// </summary>
    private static readonly DateTimeOffset Saturday = new(2026, 3, 7, 15, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Only the key travels through the theory data; the test looks the action up again. A key that
    /// starts with "next" also changes the set-up, so renaming one can change how many lives its
    /// case begins with.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> waysIn = new()
    {
        ["map node"] = app => app.Click(Home.Map.GetMapNodeByLevel(MainLevel)),
        ["side road node"] = app => app.Click(Scenes.FindAll<LevelMapNode>()
            .Last(node => node.levelNodeType == LevelNodeType.BranchNode && node.isUnlock && app.CanReach(node.Node))),
        ["level button"] = app => app.Click("HomePlay"),
        ["level list"] = app =>
        {
            app.Click("levels");
            app.Run(1);
            // Any level below 60 is already passed and so open, but the list may hold buttons
            // outside the view, hence the test for reach.
            app.Click(Scenes.FindAll<LevelSelect>().First(button => button.levelId < MainLevel && app.CanReach(button.Node)));
        },
        ["jigsaw line"] = app =>
        {
            app.Press("jigsaw_line");
            app.Press("play");
        },
        ["jigsaw list"] = app =>
        {
            app.Press("jigsaw_line");
            app.Press("list");
            app.Click(app.WaitFor<BranchLevelDialog>().FindAll<BranchLevelItem>().First());
        },
        ["win streak"] = app =>
        {
            app.Click(OpenChallenges<WinStreakEntry>(app).Find("play")!);
            app.Click(app.WaitFor<StreakWinClgDialog>().FindAll<StreakWinLevelItem>()[0]);
        },
        ["master jigsaw"] = app => app.Click(OpenChallenges<ExpertJigsawEntry>(app).Find("play")!),
        ["endless game"] = app => app.Click(OpenChallenges<HighScoreClgEntry>(app).Find("play")!),
        ["next after a main level"] = app => WinThenSpendEveryLife(app, () =>
        {
            app.Click(Home.Map.GetMapNodeByLevel(MainLevel));
            app.WaitFor<ElementCollectDialog>();
            app.Click("play");
        }),
        ["next after a jigsaw"] = app => WinThenSpendEveryLife(app, () =>
        {
            app.Press("jigsaw_line");
            app.Press("play");
        }),
    };

    public static TheoryData<string> WaysIn => [.. waysIn.Keys];

    [Theory]
    [MemberData(nameof(WaysIn))]
    public void WithNoLifeLeftNoWayIntoALevelStartsOne(string wayIn)
    {
        // These cases must win a level before they can ask for the next, so they start with one
        // life instead of none and are given longer at the end.
        bool afterAWin = wayIn.StartsWith("next", StringComparison.Ordinal);
        using var app = Home.Start(
            MainLevel,
            withLives: true,
            profile: () =>
            {
                VariantPlay.SkipHeroGuide();
                // A countdown that starts now has its whole period ahead, so no life comes back
                // while the case runs.
                LivesTests.Store(lives: afterAWin ? 1 : 0, secondsAgo: 0);
            },
            prepare: runtime =>
            {
                runtime.Override($"{Reg.levelPuzzleConfigPath}Level_1", VariantPlay.Jigsaw());
                runtime.Override($"{Reg.levelPuzzleConfigPath}Level_2", VariantPlay.Jigsaw());
            },
            configure: options => options with { StartTime = Saturday });
        app.Run(2);
        // A dialog opened by the launch would cover the buttons and could be mistaken for the
        // outcome, so the screen is cleared first.
        Dialog.CloseAllDialogs();
        app.Run(1);
        var page = Home.Page;
        int starts = 0;
        Reg.EventDispatcher.AddEventListener(AppEventType.Select_Level, _ => starts++);
        // Spending the last life sets the count back to 0, so the level that had to be won first
        // is not held against the case. A start after that moment raises it to 1 and fails the
        // test; a change to any other number of lives leaves the count alone.
        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNT_CHANGE, evt => starts = evt.GetValue<int>() == 0 ? 0 : starts);

        waysIn[wayIn](app);
        // After a win the way home and the map's advance come before the next level is offered, so
        // 3 seconds would be too short.
        app.Run(afterAWin ? 6 : 3);

        Assert.IsType<EnergyDialog>(Dialog.Top);
        Assert.Contains("OUT OF LIVES?", app.Texts());
        // Comparing with the page taken before the click shows that home was neither left nor
        // replaced by a new one.
        Assert.Equal((0, page, true), (starts, Home.Page, page.Node.IsActive));
    }

    /// <summary>A player who has never won a level is taken straight into the first, but not without a life to play it.</summary>
    [Fact]
    public void TheFirstLevelIsNotEnteredAtLaunchWithNoLifeLeft()
    {
        using var app = Home.Start(1, withLives: true, profile: () => LivesTests.Store(lives: 0, secondsAgo: 0));
        app.Run(3);

        // The game page is expected to exist but to be inactive, so the search has to include
        // inactive nodes.
        var game = Scenes.Find<GamePage>(includeInactive: true)!;
        Assert.Equal((true, false), (Home.Page.Node.IsActive, game.Node.IsActive));
        Assert.Null(Scenes.Find<ElementCollectDialog>());

        waysIn["level button"](app);
        app.Run(2);
        Assert.IsType<EnergyDialog>(Dialog.Top);
    }

    /// <summary>A jigsaw that the list can't start for want of a life leaves the line's current level where it was.</summary>
    [Fact]
    public void AJigsawRefusedForWantOfALifeLeavesTheLineWhereItWas()
    {
        using var app = Home.Start(
            MainLevel,
            withLives: true,
            profile: () =>
            {
                // The line stands on level 2 while the list's first jigsaw is clicked, so a
                // refused start that still moved the line would show as a changed pair.
                LivesTests.Store(lives: 0, secondsAgo: 0);
                (UserData.Instance.CurMaxJigsawLevel, UserData.Instance.CurJigsawLevel) = (2, 2);
            },
            prepare: runtime => runtime.Override($"{Reg.levelPuzzleConfigPath}Level_1", VariantPlay.Jigsaw()));
        app.Run(2);
        Dialog.CloseAllDialogs();
        app.Run(1);

        waysIn["jigsaw list"](app);
        app.Run(3);

        Assert.IsType<EnergyDialog>(Dialog.Top);
        Assert.Equal((2, 2), (UserData.Instance.CurJigsawLevel, UserData.Instance.CurMaxJigsawLevel));
    }

    /// <summary>Wins a level that begins the way given, and spends the last life while the win dialog is up.</summary>
    private static void WinThenSpendEveryLife(TestApp app, Action begin)
    {
        // The order matters: the level must begin while the life is still there, and the life must
        // be gone before "claim" leads on to the next level. Waiting until the win dialog has gone
        // hands the caller an app already on its way home.
        begin();
        var game = new TestGame(app);
        game.AwaitLevel();
        if (game.Zone.isPuzzleGame)
        {
            game.SolveJigsaw();
        }
        else
        {
            // One single cell at (7, 0) has to complete the main level, because the win dialog is
            // awaited straight after it.
            game.Place("#", (7, 0));
        }

        var win = app.WaitFor<MainGameWinDialog>();
        EnergyManager.Instance.ConsumeHeart();
        app.Press("claim");
        app.RunUntil(() => !win.IsLive());
    }

    /// <summary>
    /// Finds the challenge by the type of its entry, once the list dialog is up. An entry missing
    /// from the list comes back as null and fails at the caller's Find.
    /// </summary>
    private static T OpenChallenges<T>(TestApp app) where T : ChallengeEntry
    {
        app.Press("challenge");
        return app.WaitFor<ChallengeListDialog>().Find<T>()!;
    }
}
