/*
 * Covers the ways of play beside the ordinary main level: the jigsaw and streak lines, the end of
 * the main line, the endless game and the daily game. The tests play to an end or leave early,
 * then check where the player lands, what was paid and which progress moved. Side lines and the
 * main line keep separate progress, so a test may have to set both before it starts.
 */
namespace Tenon.Tests;

public sealed class SideRouteTests
{
    [Fact]
    public void TheLastJigsawEndsInItsNoticeOnceAndIsReplayedAfterThat()
    {
        const int Last = GameDefine.JIGSAW_GAME_MAX_LEVEL;
        using var game = TestGame.Start(VariantPlay.Jigsaw(), number: Last);
        UserData.Instance.ForceSetJigsawLevel(Last);
        // The main level has to reach the unlock level for the jigsaw line to be open.
        UserData.Instance.ForceSetCurrentLevel(JigsawBranchEntry.UNLOCK_LEVEL);
        // The call itself marks the introduction as shown, so it cannot turn up among the dialogs
        // awaited below.
        Assert.True(PuzzleGameEventsDialog.IsShowEvents(), "The line's introduction is used up here.");
        int coins = VariantPlay.Coins;
        game.SolveJigsaw();
        game.App.ClaimWin();
        // Nothing may have tried to load a level past the last one.
        Assert.DoesNotContain($"{Reg.levelPuzzleConfigPath}Level_{Last + 1}", game.App.Runtime.MissingResources);
        game.App.WaitFor<AllLevelClearDialog>();
        Assert.Contains(LocalizedText.Text("alllevels_text"), game.App.Texts());
        game.App.Click("ok");

        game.App.Click(game.App.WaitFor<BranchLineListDialog>().Find("play")!);
        game.AwaitLevel();
        game.SolveJigsaw();
        game.App.ClaimWin();
        // The second win leads straight into the level again, without the notice.
        game.AwaitLevel();
        // The coins were read before the first win, so the two wins together bring five.
        Assert.Equal((Last, 3, coins + 5), (game.Session.curLevel, game.Tray.Count, VariantPlay.Coins));
    }

    [Theory]
    [InlineData(LevelNodeType.PuzzleNode)]
    [InlineData(LevelNodeType.StreakWin)]
    public void ARetryStartsAtOnceAndLeavesTheMainLineAlone(LevelNodeType line)
    {
        using var game = TestGame.StartLevel(1, line, profile: () => Prefs.SetInt("SHOWGUIDE_PUZZLE1", 1));
        string start = game.Picture;
        int pieces = game.Tray.Count;
        Assert.True(game.Drag(game.Tray[0], game.PlacesFor(game.Tray[0]).First()));
        game.App.Run(2);
        game.RetryFromPause();
        // No goal dialog is answered here: on these lines a retry deals at once.
        game.AwaitLevel();

        Assert.Equal((start, pieces), (game.Picture, game.Tray.Count));
        Assert.Equal(TestGame.DefaultLevelNumber, UserData.Instance.GetCurrentMainLevel());
    }

    /// <summary>
    /// After the last level the main line goes back to 1 instead of to a number that has no level.
    /// </summary>
    [Fact]
    public void WinningTheLastMainLevelPaysFiveAndStartsTheLineAgain()
    {
        using var game = TestGame.Start(
            VariantPlay.OneMoveLevel(), number: GameDefine.MAIN_GAME_MAX_LEVEL, profile: VariantPlay.SkipHeroGuide);
        Dialog.CloseAllDialogs();
        game.App.Run(1);
        int coins = VariantPlay.Coins;
        game.Place("#", (7, 0));
        game.App.ClaimWin();
        game.App.Run(5);

        Assert.Equal((coins + 5, 1), (VariantPlay.Coins, UserData.Instance.GetCurrentMainLevel()));
        Assert.Single(Scenes.FindAll<HomePage>());
    }

    [Fact]
    public void LeavingTheNameDialogLeadsBackToTheChallenges()
    {
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(GameDefine.IS_RENAME, 0));
        game.App.WaitFor<RenameDialog>();
        // No piece is dealt while the name is still to be given.
        Assert.Empty(game.Tray);
        game.App.Click("close");

        game.App.WaitFor<ChallengeListDialog>();
        Assert.Equal(LoadSceneUtil.gameSceneName, Scenes.ActiveName);
    }

    [Fact]
    public void AnEndlessGameIsRevivedGivenUpAndPlayedAgain()
    {
        // A best of 500 keeps the end from being a record, so giving up leads to the LoseDialog.
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(UserData.HighestScoreKey, 500));
        game.AddBlocks(SessionStory.Chequers(10));
        Lose();
        game.App.Click("usermoney");
        game.App.Run(2);
        game.Settle();
        // The chequers are 50 cells and the revive takes ten away.
        Assert.Equal((40, MGameState.Running), (game.Picture.Count(cell => cell == '#'), game.Core.gameState));

        // Puts back just the missing cells: where the board still holds one, the picture gets an
        // empty place, so no cell is laid over another. The result is the full chequers again.
        game.AddBlocks(string.Join('/', SessionStory.Chequers(10).Split('/').Select(
            (row, y) => string.Concat(row.Select((cell, x) => game[x, y] is null ? cell : Legend.Empty)))));
        Lose();
        game.App.Click("give_up");
        game.App.WaitFor<LoseDialog>();
        game.App.Click("play_again");
        game.App.Run(3);
        game.Settle();
        Assert.Equal(("", 0, 3), (game.Picture, game.Score, game.Tray.Count));

        // Setting the tray is no move, so the check for the end is called by hand.
        void Lose()
        {
            game.SetTray("##/##");
            game.Session.CheckGameEndAndShowDialog();
            game.App.WaitFor<GameOverAdDialog>();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDailyGameRunsItsClockFromTheFirstResumeAndEndsWithoutADialog(bool wins)
    {
        using var game = new TestGame(TestApp.Start(highestLevel: 2));
        // The daily game shares the endless scene, so the mode must be set before the scene loads.
        GameDefine.GAME_TYPE = GameModeType.Daily;
        LoadSceneUtil.LoadScene(LoadSceneUtil.EndlessSceneName);
        game.App.Run(4);
        Assert.Equal(90, GameCountDown.Instance.totalTime);
        Assert.NotEqual(0, DailyChallengeManager.Instance.GetNextTime());

        // Nothing starts a daily game, as the mode is switched off.
        game.Session.ReadyStartGame();
        game.App.Click("pause");
        game.App.WaitFor<PauseDialog>();
        Assert.Null(game.App.Reachable("retry"));
        game.App.Click("continue");
        game.App.Run(2.5f);
        // Two and a half seconds after the resume, two of the 90 are gone; the time before it does
        // not count.
        Assert.Contains("88s", game.App.Texts());

        game.AddBlocks(SessionStory.Chequers(10));
        // One point short of the goal, the single cell dropped next wins. From 0 the same drop
        // loses, because the square left over fits nowhere; in the winning case the goal has to
        // come before that.
        game.Core.scoreboard.TmpScore = wins ? DailyChallengeManager.Instance.GOAL - 1 : 0;
        game.SetTray("#", "##/##");
        Assert.True(game.Drag(0, (0, 0)));
        game.App.Run(1.5f);
        Assert.Equal((true, wins), (game.Session.WinOrOver, game.Core.isGameWin));
        Assert.Equal(wins ? 0 : 1, Scenes.FindAll<LoseEffect>().Count);
        game.App.Run(4);
        // The further four seconds give a late dialog time to appear.
        Assert.Null(Dialog.Top);
    }
}
