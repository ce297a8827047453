namespace Tenon.Tests;

/// <summary>A closed window leaves a game the way the player could have left it at that moment, and no cheaper.</summary>
public sealed class WindowCloseTests
{
    public enum Moment
    {
        InPlay,
        LostWithReviveOffered,
        GivenUp,
    }

    /// <summary>
    /// In play, home from the pause menu costs nothing; a lost level is left by giving it up, which costs a life, once. Either
    /// way the next start opens the map, and the level begins afresh.
    /// </summary>
    [Theory]
    [InlineData(Moment.InPlay, 10)]
    [InlineData(Moment.LostWithReviveOffered, 9)]
    [InlineData(Moment.GivenUp, 9)]
    public void AClosedLevelCostsWhatLeavingItWould(Moment moment, int livesAfter)
    {
        using var app = Home.Start(highestLevel: 19, withLives: true);
        app.Click("HomePlay");
        var game = app.Play();
        var start = (game.Picture, game.TrayShapes().Count);
        game.Place("#", (1, 3));
        if (moment != Moment.InPlay)
        {
            LoseWithReviveOffered(game);
        }

        if (moment == Moment.GivenUp)
        {
            app.Click("give_up");
            app.WaitFor<ElementCollectDialog>();
        }

        app.Runtime.RequestClose();
        Assert.True(app.Runtime.QuitRequested);
        app.Restart();

        Assert.True(Home.Page.Node.IsActive);
        Assert.Equal(livesAfter, EnergyManager.Instance.Hearts);
        app.Click("HomePlay");
        game = app.Play();
        Assert.Equal(start, (game.Picture, game.TrayShapes().Count));
        Assert.Equal(0, game.Goals[0].currentCount);
    }

    [Fact]
    public void AnEndlessGameClosedAtItsSecondChanceIsGivenUpWithItsLife()
    {
        using var app = Home.Start(highestLevel: 20, withLives: true, profile: () =>
        {
            Prefs.SetString(GameDefine.USER_ID, "1");
            Prefs.SetInt(GameDefine.IS_RENAME, 1);
            Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0);
        });
        var game = new TestGame(app);
        game.EnterEndless();
        game.FillUntilARevive();

        app.Runtime.RequestClose();
        app.Restart();

        Assert.Equal(9, EnergyManager.Instance.Hearts);
        game.EnterEndless();
        Assert.Equal(("", 0), (game.Picture, game.Score));
    }

    /// <summary>Chequers under the level's own first row, and a square that fits nowhere.</summary>
    private static void LoseWithReviveOffered(TestGame game)
    {
        game.AddBlocks(string.Join('/', ["........", .. SessionStory.Chequers(8).Split('/').Skip(1)]));
        game.SetTray("##/##");
        game.Session.CheckGameEndAndShowDialog();
        game.App.WaitFor<LevelBackLifeDialog>();
    }
}
