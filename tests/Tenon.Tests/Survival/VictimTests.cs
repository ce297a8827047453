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

    /// <summary>The question whether to sign out, left open, would keep every later play of the start away.</summary>
    [Fact]
    public void TheSignOutChoreIsAskedAndComesHomeSignedIn()
    {
        using var installation = new Installation(seed: 1);
        TestApp app = installation.App;
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, HomeEntryManager.EXPERT_JIGSAW_UNLOCK_LEVEL);
        Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, HomeEntryManager.EXPERT_JIGSAW_UNLOCK_LEVEL);
        app.Boot();
        app.Run(5);
        Dialog.Top?.Close();
        app.RunUntil(() => Dialog.Top == null, what: "the map to be free");
        var player = new Player(app, new CasualBot(1));

        bool wasSignedIn = false, wasAsked = false;
        app.Stepped += () => (wasSignedIn, wasAsked) = (wasSignedIn || LoginHelper.IsFormalLoggedIn(), wasAsked || Dialog.Top is ConfirmDialog);

        Victim.SignOut(player);

        Assert.True(wasSignedIn && wasAsked, $"signed in: {wasSignedIn}, asked: {wasAsked}");
        Assert.True(player.IsHome, player.Screen);
        Assert.True(LoginHelper.IsFormalLoggedIn());
    }
}
