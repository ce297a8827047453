/*
 * Follows a main level through winning, losing, reviving, retrying and leaving. The winning tests
 * share a board that one cell at (7, 0) completes, and the losing ones use chequers, where a two
 * by two square fits nowhere. Stored values are read alongside the dialogs, because the order of
 * storing and showing matters. Where timing is the point, a test holds back from settling or runs
 * for part of a fade.
 */
using System.Text.Json;

namespace Tenon.Tests;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Seven of eight cells are filled and one holds the star, so a cell at (7, 0) clears the row
    /// and meets the goal. A new board is built on every read, so no test sees another's changes.
    /// </summary>
    private static MainGameLevelData OneStarFromWinning => Boards.FromPicture("*######.").WithGoal(BlockType.Star, 1);

    [Fact]
    public void AWinIsStoredBeforeItIsShown()
    {
        using var game = TestGame.Start(OneStarFromWinning, profile: () => Prefs.SetInt(SessionKeys.LoseCount, 3));
        game.Place("#", (7, 0));

        Assert.True(game.IsWon);
        // No dialog is up yet, but the next level and the cleared loss count are already stored,
        // so closing the game here would not cost the win. The default of -1 tells a stored 0 from
        // a missing key.
        Assert.Null(Dialog.Top);
        Assert.Equal(3, UserData.Instance.CurMaxLevel);
        Assert.Equal(0, Prefs.GetInt(SessionKeys.LoseCount, -1));
        game.App.WaitFor<MainGameWinDialog>();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(10, false)]
    public void LevelTenAsksForARatingOnce(int lastAskedAt, bool asks)
    {
        using var game = TestGame.Start(OneStarFromWinning, number: 10, profile: () =>
        {
            Prefs.SetInt("hero_guide", 1);
            Prefs.SetInt(SessionKeys.LastRatingLevel, lastAskedAt);
        });
        // Removes whatever opened with the level; otherwise the wait below would end on that
        // dialog and not on the one the win brings.
        Dialog.CloseAllDialogs();
        game.App.Run(1);
        game.Place("#", (7, 0));
        game.App.RunUntil(() => Dialog.Top != null);

        Assert.IsType(asks ? typeof(RateUsDialog) : typeof(MainGameWinDialog), Dialog.Top);
    }

    [Fact]
    public void ALostLevelIsRevivedGivenUpAndRetried()
    {
        using var game = TestGame.Start(
            Boards.FromPicture(SessionStory.Chequers(8)), profile: () => Prefs.SetInt(SessionKeys.LoseCount, 2));
        string start = game.Picture;
        game.RunOutOfSpace();
        game.App.WaitFor<LevelBackLifeDialog>();
        game.App.Click("usermoney");
        game.Settle();
        // The revive costs 100 of the 200 coins and deals a full tray.
        Assert.Equal((MGameState.Running, 3, 100), (game.Core.gameState, game.Tray.Count, UserData.Instance.Coins));
        Assert.Equal(0, Prefs.GetInt(SessionKeys.LoseMode, 0));

        // The first loss filled (0, 0), so this one uses the next gap in the row, at x = 2.
        game.RunOutOfSpace(x: 2);
        game.App.WaitFor<LevelBackLifeDialog>();
        // Both losses count, the revived one too: 2 becomes 4. LoseMode was still 0 after the
        // first.
        Assert.Equal((4, 1), (Prefs.GetInt(SessionKeys.LoseCount, 0), Prefs.GetInt(SessionKeys.LoseMode, 0)));
        game.App.Click("give_up");
        game.App.WaitFor<ElementCollectDialog>();
        game.App.Click("retry");
        game.Play();

        // The retry restores the board as it first was and forgets the revive.
        Assert.Equal((start, 0), (game.Picture, game.Session.levelReviveTimes));
        Assert.NotNull(game.App.Reachable("pause"));
    }

    [Fact]
    public void RetryWithNoLifeLeftOffersLivesAloneAndAfterARefillShowsTheLevelBehindItsGoals()
    {
        var native = new ScriptedNativeSide { TestConfig = """{ "energy_enable": 1 }""" };
        // The level is stored as a resource because the retry loads it again by its path; its Id
        // has to match the number in that path.
        string level = JsonSerializer.Serialize(
            Boards.FromPicture(SessionStory.Chequers(8)).With(data => data.Id = TestGame.DefaultLevelNumber), RecordJson.Compact);
        using var game = TestGame.StartLevel(
            TestGame.DefaultLevelNumber,
            profile: () => LivesTests.Store(lives: 1, secondsAgo: 0),
            prepare: runtime =>
            {
                native.Attach(runtime);
                runtime.ResourceOverrides[$"{Reg.levelConfigPath}Level_{TestGame.DefaultLevelNumber}"] = level;
            });
        string start = game.Picture;
        game.RunOutOfSpace();
        game.App.WaitFor<LevelBackLifeDialog>();
        game.App.Click("give_up");
        var lost = game.App.WaitFor<ElementCollectDialog>();
        var panel = lost.Find<LevelGameOver>()!;
        // The loss has used up the single life.
        Assert.Equal(0, EnergyManager.Instance.Hearts);

        // Without a life the offer of lives stands alone, and closing it brings the lost panel back.
        game.App.Click("retry");
        game.App.WaitFor<EnergyDialog>();
        // The lost dialog stays open underneath, but its panel and its dark background must not
        // show behind the offer.
        Assert.Equal((false, 0f), (panel.Node.IsActiveInScene, lost.background.Alpha));
        game.App.PressKey(Key.Escape);
        game.App.RunUntil(() => Dialog.Top == lost && game.App.Reachable("retry") != null, what: "the lost panel");

        game.App.Click("retry");
        game.App.WaitFor<EnergyDialog>();
        game.App.Click("Refill");
        game.App.RunUntil(() => Dialog.Top == lost && game.App.Reachable("play") != null, what: "the goals");
        game.App.Run(1);
        Assert.Equal((5, false), (EnergyManager.Instance.Hearts, panel.Node.IsActiveInScene));
        Assert.Equal((start, 1f), (game.Picture, game.Zone.Node.Alpha));

        // The level is already built behind the goals. Pressing Play must start that one, so the
        // count of enter reports may not grow.
        int builds = native.Calls.Count(call => call.Contains("level_mode_enter"));
        game.Play();
        Assert.Equal((start, MGameState.Running, 0), (game.Picture, game.Core.gameState, game.Session.levelReviveTimes));
        Assert.Equal(builds, native.Calls.Count(call => call.Contains("level_mode_enter")));
    }

    [Fact]
    public void TheWinningMoveCountsWhenTheClockRunsOutUnderIt()
    {
        using var game = TestGame.Start(OneStarFromWinning.WithVariant(BranchType.LimitTime, 60));
        game.Place("#", (7, 0), settle: false);
        // The drop is made but the win is not yet decided. The failure is dispatched by hand at
        // this moment, as if the clock had just run out.
        Assert.False(game.Core.isGameWin);
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_FAIL, FailType.Branch);

        game.App.WaitFor<MainGameWinDialog>();
        // The move must not be counted as a loss on its way to the win.
        Assert.Equal(0, Prefs.GetInt(SessionKeys.LoseCount, 0));
    }

    [Fact]
    public void ThePageStaysWhenItIsEnteredDuringItsFade()
    {
        using var game = TestGame.Start(OneStarFromWinning);
        // A cell in an empty row wins nothing, but it marks the board, so a page built anew would
        // show a different picture.
        game.Place("#", (0, 5));
        string picture = game.Picture;
        game.App.Run(0.5f);
        LoadSceneUtil.GoToHome(TranslateType.Back, false);
        // The page is entered again before the fade to home is over. The end of that first fade
        // must not hide it afterwards.
        game.App.Run(0.6f);
        LoadSceneUtil.GoToGame(TranslateType.Back);
        game.App.Run(1);

        Assert.True(game.Zone.IsVisibleInView() && game.Zone.Node.IsActiveInScene);
        Assert.Equal(picture, game.Picture);
    }

    [Fact]
    public void EnteringALevelWhoseFileIsGoneLeadsBackHome()
    {
        // A null override makes the level's file missing.
        using var app = TestApp.Start(
            highestLevel: 2, prepare: runtime => runtime.ResourceOverrides[Reg.levelConfigPath + "Level_2"] = null);
        LoadSceneUtil.GoToGame(TranslateType.None);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up);
        app.Run(2);

        Assert.Empty(Scenes.FindAll<GamePage>());
        Assert.Single(Scenes.FindAll<HomePage>());
    }
}
