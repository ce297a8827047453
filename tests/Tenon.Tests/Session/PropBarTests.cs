/*
 * Checks the rotate and refresh props: what they cost, when they are paid and what happens to
 * turns that were not used. Rotate switches a turning mode on and off; leaving it without a drop
 * undoes the turns, and a drop pays for them. Refresh is paid at once and replaces the tray.
 */
namespace Tenon.Tests;

public sealed class PropBarTests
{
    /// <summary>
    /// Three cells in a corner look different after a turn, so a turn shows in the picture of the
    /// board.
    /// </summary>
    private const string Corner = "#./##";

    /// <summary>
    /// An item is spent before coins; without one the turn costs 50.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 200)]
    [InlineData(0, 50, 0)]
    public void TurnsAreTakenBackForFreeAndPaidForOnTheDrop(int items, int coins, int coinsLeft)
    {
        using var game = Start(coins, () => UserData.Instance.TransformWidgetCount = items);
        var dealt = game.TrayShapes();
        game.App.Click("rotate");
        game.TurnPiece(0);
        // Two turns, to show that all of them are undone and not just the last.
        game.TurnPiece(0);
        Assert.NotEqual(dealt, game.TrayShapes());
        game.App.Click("rotate");
        game.Settle();
        Assert.Equal(dealt, game.TrayShapes());
        Assert.Equal((coins, items), (UserData.Instance.Coins, UserData.Instance.TransformWidgetCount));

        game.App.Click("rotate");
        game.TurnPiece(0);
        Assert.True(game.Drag(0, (0, 0)));
        game.Settle();

        // One turn has changed #./## into ##/#.
        Assert.Equal("##......\n#.......", game.Picture);
        Assert.Equal((coinsLeft, 0), (UserData.Instance.Coins, UserData.Instance.TransformWidgetCount));
        Assert.False(game.Session.isChangeWidgetState);
    }

    /// <summary>
    /// Each amount is one coin short of the price: 50 for rotate, 60 for refresh.
    /// </summary>
    [Theory]
    [InlineData("rotate", 49)]
    [InlineData("refresh", 59)]
    public void APropThatCannotBePaidOpensTheShop(string prop, int coins)
    {
        using var game = Start(coins);
        var dealt = game.Tray;
        game.App.Click(prop);
        game.App.WaitFor<ShopDialog>();

        Assert.Equal(dealt, game.Tray);
        Assert.Equal((coins, false), (UserData.Instance.Coins, game.Session.isChangeWidgetState));
    }

    /// <summary>
    /// 55 coins are enough to rotate but not to refresh. The refusal must leave the turning mode
    /// and its remembered turns as they were.
    /// </summary>
    [Fact]
    public void ARefusedRefreshLeavesTheTurnsToBeTakenBack()
    {
        using var game = Start(coins: 55);
        var dealt = game.TrayShapes();
        game.App.Click("rotate");
        game.TurnPiece(0);
        game.App.Click("refresh");
        game.App.WaitFor<ShopDialog>().Close();
        game.App.Run(1);
        game.App.Click("rotate");
        game.Settle();

        Assert.Equal(dealt, game.TrayShapes());
    }

    /// <summary>
    /// The remembered turns belong to pieces that are gone; undoing them on the new tray would
    /// twist pieces nobody had turned.
    /// </summary>
    [Fact]
    public void APaidRefreshTakesTheTurnsAwayWithItsTray()
    {
        using var game = Start(coins: 200);
        game.App.Click("rotate");
        game.TurnPiece(0);
        game.App.Click("refresh");
        game.Settle();
        var refreshed = game.TrayShapes();
        game.App.Click("rotate");
        game.Settle();

        Assert.Equal(refreshed, game.TrayShapes());
    }

    [Fact]
    public void ARetryForgetsTheTurnsAndTheCounts()
    {
        using var game = Start(coins: 200, () => UserData.Instance.RefreshCount = 1);
        for (int i = 0; i < 2; i++)
        {
            game.App.Click("refresh");
            game.Settle();
        }

        // The first refresh uses the item and the second costs 60, yet both are counted.
        Assert.Equal((140, 2), (UserData.Instance.Coins, game.Session.mainGameBottomUI.RefreshCount));
        game.App.Click("rotate");
        game.TurnPiece(0);
        game.RetryFromPause();
        game.Play();
        var dealt = game.Tray;
        game.App.Click("rotate");
        game.Settle();

        Assert.Equal(dealt, game.Tray);
        Assert.Equal(0, game.Session.mainGameBottomUI.RefreshCount);
    }

    /// <summary>
    /// Coins are set before the caller's own profile step, and both before the level starts. The
    /// corner goes to slot 0, the one the tests turn. The caller disposes the game.
    /// </summary>
    private static TestGame Start(int coins, Action? profile = null)
    {
        var game = TestGame.Start(Boards.FromPicture("........"), profile: () =>
        {
            UserData.Instance.Coins = coins;
            profile?.Invoke();
        });
        game.SetTray(Corner, "#", "#");
        game.Settle();
        return game;
    }
}
