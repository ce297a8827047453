namespace Tenon.Tests;

public sealed class EndlessSessionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitOrKilledGameComesBackWithItsCellsPiecesAndScore(bool killed)
    {
        using var game = TestGame.StartEndless();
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
        Assert.Equal(tray, game.TrayShapes());
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(3, true, true)]
    [InlineData(500, false, false)]
    public void ARecordIsMeasuredAgainstTheBestAtTheStart(int best, bool showsBanner, bool showsDialog)
    {
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(SessionKeys.EndlessBest, best));
        game.AddBlocks(SessionStory.Chequers(10));
        foreach (int row in new[] { 2, 4, 6, 8 })
        {
            game.Place("#", (0, row));
        }

        game.App.Run(3);
        Assert.Equal(showsBanner, game.Session.mainGameUIController.newTrophy!.Node.IsActive);
        game.SetTray("##/##");
        game.Session.CheckGameEndAndShowDialog();
        game.App.WaitFor<GameOverAdDialog>();
        game.App.Click("give_up");
        game.App.RunUntil(() => Dialog.Top is NewRecordDialog or LoseDialog);

        Assert.Equal(showsDialog, Dialog.Top is NewRecordDialog);
        Assert.Equal(Math.Max(best, 4), Prefs.GetInt(SessionKeys.EndlessBest, 0));
        game.App.Restart();
        game.EnterEndless();
        Assert.Equal(("", 0), (game.Picture, game.Score));
    }

    [Fact]
    public void TheFinalScoreIsDrawnInDigitsAndWrittenOut()
    {
        using var game = TestGame.StartEndless();
        LoseDialog.ShowDialog(90);
        var dialog = game.App.WaitFor<LoseDialog>();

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

        Assert.Equal((2, 5), (game.Score, Prefs.GetInt(SessionKeys.EndlessBest, 0)));
    }
}
