namespace Tenon.Tests;

public sealed class VictimTests
{
    /// <summary>A chore that ends at a board must still leave the player at home, or the start's later play never comes.</summary>
    [Fact]
    public void GoingHomeLeavesALevelByItsPauseMenu()
    {
        using var game = TestGame.StartLevel(2);
        var player = new Player(game.App, new CasualBot(1));
        Assert.True(player.IsAtBoard, player.Screen);

        Victim.GoHome(player);

        Assert.True(player.IsHome, player.Screen);
    }
}
