namespace Tenon.Tests;

/// <summary>A kill at any moment of a payment leaves the price and the goods together, or neither.</summary>
public sealed class PaymentKillTests
{
    [Fact]
    public void ASpinKilledAtAnyWriteKeepsTheHeroOnlyWithItsPrice()
    {
        using var app = TestApp.Start(highestLevel: 6, profile: () => Prefs.SetInt(GameDefine.COINS, 600));
        CapsuleDialog.ShowDialog();
        app.WaitFor<CapsuleDialog>();
        var kills = new KillPoints(app);
        app.Click("Spin");
        app.Run(1);

        AssertAllOrNothing(kills.Read(() => (Coins, KVStorage.GetIntList(HeroDataManager.UnlockKey)?.Count ?? 0)));
    }

    [Fact]
    public void ARefillKilledAtAnyWriteKeepsTheLivesOnlyWithTheirPrice()
    {
        using var app = Home.Start(highestLevel: 2, withLives: true, profile: () => LivesTests.Store(lives: 1, secondsAgo: 0));
        app.Click("Lives");
        app.WaitFor<EnergyDialog>();
        var kills = new KillPoints(app);
        app.Click("Refill");
        app.Run(1);

        AssertAllOrNothing(kills.Read(() => (Coins, Prefs.GetInt(EnergyManager.HeartsKey))));
    }

    /// <summary>A turned piece dropped in rotate mode, a refresh, and a revive: each paid in coins.</summary>
    [Theory]
    [InlineData("rotate")]
    [InlineData("refresh")]
    [InlineData("usermoney")]
    public void AnEndlessPurchaseKilledAtAnyWriteKeepsTheBoardItBoughtOnlyWithItsPrice(string button)
    {
        using var game = TestGame.StartEndless(profile: () => Prefs.SetInt(GameDefine.COINS, 600));
        game.Place("#", (0, 0));
        if (button == "usermoney")
        {
            game.FillUntilARevive();
        }
        else if (button == "rotate")
        {
            game.SetTray("###", "#", "#");
            game.App.Click("rotate");
            game.App.Step();
        }

        var kills = new KillPoints(game.App);
        if (button == "rotate")
        {
            // A tap turns the piece upright, and the drop pays for the turn.
            var grip = game.Tray[0].Node.ScreenRect.Center;
            game.App.Runtime.Input.Press(grip);
            game.App.Step();
            game.App.Runtime.Input.Release(grip);
            game.App.Run(0.5f);
            Assert.True(game.Drag(0, (4, 4)));
        }
        else
        {
            game.App.Click(button);
        }

        game.Settle();
        game.App.Run(1);

        var states = kills.Read(() => (Coins, Board: GameDataSave.LoadSavedChallengeData(GameModel.Ten) is { } board
            ? $"{board.Score}: {string.Join(' ', board.AllBlock.Select(cell => (cell.X, cell.Y)))} | "
                + string.Join(' ', board.widgets.Select(piece => (piece.Id, piece.RotationIndex)))
            : "none"));
        Assert.True(states[^1].Coins < 600);
        AssertAllOrNothing(states);
    }

    private static int Coins => Prefs.GetInt(GameDefine.COINS);

    /// <summary>Every state that a kill can leave is the one before the payment or the one after it.</summary>
    private static void AssertAllOrNothing<T>(List<T> states)
    {
        Assert.NotEqual(states[0], states[^1]);
        Assert.All(states, state => Assert.True(Equals(state, states[0]) || Equals(state, states[^1]), $"{state} in {string.Join(", ", states)}"));
    }
}
