/*
 * Plays the endless game on its ten by ten board and checks what outlives a session: board, tray,
 * score, coins and best score. Several tests bring a game to a known state, restart the app and
 * enter the endless game again to compare. A killed restart shows what was already on disk at that
 * moment, while a quit also lets the app store its state on the way out. What is to be compared
 * must therefore be read before the restart.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class EndlessSessionTests
{
    [Fact]
    public void ADamagedBoardGivesWayToTheSaveBeforeItWhichPlaysOnAndIsLeftByThePauseMenu()
    {
        using var game = TestGame.StartEndless();
        string save = Path.Join(game.App.DataFolder, GameModel.Ten + GameDataSave.SaveFileName);
        // Four rows of nine cells: i = 10 gives X 1, Y 1. The tenth column stays empty, so no row
        // is complete.
        var cells = Enumerable.Range(0, 36).Select(i => $$"""{"X":{{i % 9}},"Y":{{i / 9}}}""");
        string board = $$"""{"Score":7,"AllBlock":[{{string.Join(',', cells)}}],"widgets":[{"Id":48,"Index":0},{"Id":1,"Index":1},{"Id":79,"Index":2}]}""";
        File.WriteAllText(save + SafeFile.PreviousSuffix, board);
        // The first cell alone gets Type 999, so the newer file is still well-formed JSON but
        // holds a bad value, while the older copy stays good.
        File.WriteAllText(save, board.Replace("{\"X\":0,\"Y\":0}", "{\"X\":0,\"Y\":0,\"Type\":999}"));
        game.App.Restart(killed: true);
        game.EnterEndless();
        Assert.Equal(36, game.Picture.Count(cell => cell == '#'));

        game.App.PressKey(Key.Escape);
        game.App.WaitFor<PauseDialog>();
        game.App.Click("home");
        game.App.Run(2);

        // Leaving by the menu must store the recovered cells again, and the bad file must be kept
        // beside the save under its own suffix.
        Assert.Equal(36, GameDataSave.LoadSavedChallengeData(GameModel.Ten)?.AllBlock.Count);
        Assert.True(File.Exists(save + SafeFile.DamagedSuffix));
    }

    [Fact]
    public void AnyBoardThatTheRulesLetThroughIsTakenUpAndLeftByThePauseMenu()
    {
        var chance = new Chance(5);
        using var game = TestGame.StartEndless();
        string save = Path.Join(game.App.DataFolder, GameModel.Ten + GameDataSave.SaveFileName);
        for (int board = 0; board < 12; board++)
        {
            int fill = chance.Range(0, 101);
            // Each cell passes by its own draw against fill; i = 37 becomes X 7, Y 3. ToList is
            // needed because the filter draws from chance: counting a lazy query again in the
            // assertion would draw afresh and give another number.
            var cells = Enumerable.Range(0, 100).Where(_ => chance.Range(0, 100) < fill).Select(i => $$"""{"X":{{i % 10}},"Y":{{i / 10}}}""").ToList();
            // A slot that draws 0 is left out, so trays with gaps occur too. This query may stay
            // lazy, as it is read once, while the file is written.
            var pieces = Enumerable.Range(0, 3).Where(_ => chance.Range(0, 4) > 0).Select(slot =>
                $$"""{"Id":{{chance.Range(1, 80)}},"Index":{{slot}},"X":{{chance.Range(-500, 500)}},"RotationIndex":{{chance.Range(-9, 9)}}}""");
            File.WriteAllText(save, $$"""{"Score":{{chance.Range(0, 9999)}},"AllBlock":[{{string.Join(',', cells)}}],"widgets":[{{string.Join(',', pieces)}}]}""");
            game.App.Restart(killed: true);
            game.EnterEndless();
            // Loading neither drops nor clears cells, so a line that happens to be complete must
            // still be there.
            Assert.Equal(cells.Count, game.Picture.Count(cell => cell == '#'));

            game.App.PressKey(Key.Escape);
            game.App.Run(1);
            // A random board may have something other than the pause dialog on top after Escape.
            // Such a board is left by the killed restart of the next round instead.
            if (Dialog.Top is PauseDialog)
            {
                game.App.Click("home");
                game.App.Run(2);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitOrKilledGameComesBackWithItsCellsPiecesAndScore(bool killed)
    {
        using var game = TestGame.StartEndless();
        // A deal holds three pieces, so the fourth move takes one from a second deal.
        for (int move = 0; move < 4; move++)
        {
            Assert.True(game.Drag(game.Tray[0], game.PlacesFor(game.Tray[0]).First()));
            game.Settle();
        }

        var (picture, tray, score) = (game.Picture, game.TrayShapes(), game.Score);
        game.App.Run(1);
        game.App.Restart(killed);
        game.EnterEndless();

        Assert.True(score > 0);
        Assert.Equal((picture, score), (game.Picture, game.Score));
        // The tray is compared on its own because a list inside a tuple would be compared by
        // reference, not by its items.
        Assert.Equal(tray, game.TrayShapes());
    }

    /// <summary>A cell dropped on a board of two, or the one that completes a row of nine.</summary>
    [Theory]
    [InlineData(false, End.Quit, "##.......#", 3)]
    [InlineData(false, End.Kill, "##........", 2)]
    [InlineData(false, End.KillOnceScored, "##.......#", 3)]
    [InlineData(true, End.Quit, "", 20)]
    [InlineData(true, End.Kill, "#########.", 9)]
    [InlineData(true, End.KillOnceScored, "", 20)]
    public void AGameEndedJustAfterADropKeepsTheScoreOfTheBoardItKeeps(bool clearsRow, End end, string board, int score)
    {
        using var game = TestGame.StartEndless();
        game.Place(clearsRow ? "#####" : "##", (0, 0));
        if (clearsRow)
        {
            game.Place("####", (5, 0));
        }

        // The score is 2 here without the row, and 5 + 4 = 9 with it.
        int scoreBefore = game.Score;
        // Without settling, one step takes the drop but not yet its points. A kill here goes back
        // to the board before the drop, while a quit keeps the drop together with its full score.
        game.Place("#", (9, 0), settle: false);
        game.App.Step();
        if (end == End.KillOnceScored)
        {
            // With the row, 9 and the line's 10 make 19, so the wait ends at 20, once the cell's
            // own point is in. Waiting for any rise at all could stop between the two.
            game.App.RunUntil(() => game.Score > scoreBefore + (clearsRow ? Scoreboard.PointsFor(1) : 0), what: "the cell's point");
        }

        game.App.Restart(killed: end != End.Quit);
        game.EnterEndless();

        Assert.Equal((board, score), (game.Picture, game.Score));
    }

    /// <summary>
    /// A purchase changes two things, the coins and the board or tray. Both must be stored by the
    /// time of the kill, or the player would lose the price or get the goods for nothing.
    /// </summary>
    [Theory]
    [InlineData("refresh", 600 - GameDefine.REFESH_EXPEND)]
    [InlineData("usermoney", 600 - GameOverAdDialog.PriceCoins)]
    public void WhatCoinsBuyInTheEndlessGameIsKeptWithThePriceThroughAKill(string button, int coinsLeft)
    {
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(GameDefine.COINS, 600));
        game.Place("#", (0, 0));
        if (button == "usermoney")
        {
            // The cell at (0, 0) does not collide with the chequers added here, as their first row
            // starts with an empty cell.
            game.FillUntilARevive();
        }

        game.App.Click(button);
        game.Settle();
        game.App.Run(1);
        var (picture, tray) = (game.Picture, game.TrayShapes());
        game.App.Restart(killed: true);
        game.EnterEndless();

        Assert.Equal((picture, coinsLeft), (game.Picture, UserData.Instance.Coins));
        Assert.Equal(tray, game.TrayShapes());
    }

    /// <summary>
    /// How the game ends: by an orderly quit, by a kill one step after the drop, or by a kill once
    /// the drop's points are counted. It is public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum End
    {
        Quit,
        Kill,
        KillOnceScored,
    }

    /// <summary>
    /// The four cells placed score 4. That beats a best of 3 during play and at the end; with no
    /// best yet there is nothing to announce during play, but the end still counts as a record; 500
    /// is out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, true)]
    [InlineData(500, false, false)]
    public void ARecordIsMeasuredAgainstTheBestAtTheStart(int best, bool showsBanner, bool showsDialog)
    {
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(UserData.HighestScoreKey, best));
        game.AddBlocks(SessionStory.Chequers(10));
        // Column 0 is empty on even rows of the chequers. Row 0 is skipped, because filling it as
        // well would complete the column and add a line's points.
        foreach (int row in new[] { 2, 4, 6, 8 })
        {
            game.Place("#", (0, row));
        }

        game.App.Run(3);
        Assert.Equal(showsBanner, game.Session.mainGameUIController.newTrophy!.Node.IsActive);
        game.SetTray("##/##");
        // Setting the tray is not a move, so the check for the end has to be called here.
        game.Session.CheckGameEndAndShowDialog();
        game.App.WaitFor<GameOverAdDialog>();
        game.App.Click("give_up");
        game.App.RunUntil(() => Dialog.Top is NewRecordDialog or LoseDialog);

        Assert.Equal(showsDialog, Dialog.Top is NewRecordDialog);
        Assert.Equal(Math.Max(best, 4), Prefs.GetInt(UserData.HighestScoreKey, 0));
        game.App.Restart();
        game.EnterEndless();
        // A game that was given up must not come back from its save.
        Assert.Equal(("", 0), (game.Picture, game.Score));
    }

    [Fact]
    public void TheFinalScoreIsDrawnInDigitsAndWrittenOut()
    {
        using var game = TestGame.StartEndless();
        LoseDialog.ShowDialog(90);
        var dialog = game.App.WaitFor<LoseDialog>();

        // The digits are separate child nodes, so 90 needs two.
        Assert.Equal(2, dialog.Find("Digits")!.Children.Count);
        Assert.Contains("90", dialog.Find("CurrentScore")!.Get<Label>()!.Text);
    }

    [Fact]
    public void AWeakerGameAfterARetryKeepsTheBest()
    {
        using var game = TestGame.StartEndless();
        game.Place("#", (0, 0));
        game.Place("##/##", (2, 2));
        game.RetryFromPause();
        game.Place("##", (0, 0));

        // One cell and a square of four make 5 before the retry; the 2 after it must not replace
        // that.
        Assert.Equal((2, 5), (game.Score, Prefs.GetInt(UserData.HighestScoreKey, 0)));
    }
}
