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

    /// <summary>
    /// From home, the player begins a level of another line and wins it, and the screens show the level reached on that
    /// line and the reward as the player's at once, before any button is pressed, and for as long as it is being paid.
    /// </summary>
    [Theory]
    [InlineData(ShownLines.JigsawLine)]
    [InlineData(ShownLines.MasterJigsaws)]
    [InlineData(ShownLines.Streak)]
    public void ThePlayerWinsALevelOfAnotherLineAndItsWinIsShown(string line)
    {
        using var installation = new Installation(seed: 1);
        TestApp app = installation.App;
        int level = HomeEntryManager.EXPERT_JIGSAW_UNLOCK_LEVEL;
        if (line == ShownLines.Streak)
        {
            // A window stored before stands open on any day, as the kill check's folders have it.
            level = StreakWinManager.UNLOCK_LIMIT_LEVEL;
            KVStorage.SetInt(StreakWinManager.EndTimeKey, SyncData.Timestamp + (3 * 24 * 60 * 60));
            KVStorage.Flush();
        }

        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
        Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, level);
        app.Boot();
        app.Run(5);
        Dialog.Top?.Close();
        app.RunUntil(() => Dialog.Top == null, what: "the map to be free");
        var traveller = new Traveller(app);
        var shown = new ShownFacts(StoredState.Empty.With(ShownFacts.Restarted()));
        Dictionary<string, string?> before = shown.Look();
        var looks = new List<Dictionary<string, string?>>();
        app.Stepped += () => looks.Add(shown.Look());

        Action<Player> begin = line switch
        {
            ShownLines.JigsawLine => Victim.PlayTheJigsawLine,
            ShownLines.MasterJigsaws => Victim.PlayTheMasterJigsaws,
            _ => Victim.PlayTheStreak,
        };
        begin(traveller.Player);
        Assert.True(traveller.Player.IsAtBoard, traveller.Player.Screen);
        Victim.PlayOn(traveller);
        if (line == ShownLines.Streak)
        {
            // A rung's win panel comes after its banner, and the player claims there as it does when it plays on.
            app.RunUntil(() => Dialog.Top is MainGameWinDialog, what: "the win panel");
            traveller.GoOnUntil(() => Dialog.Top is not MainGameWinDialog);
            app.Run(3);
        }

        // The first look that shows the win shows its reward as due, though the counter has not moved yet.
        Dictionary<string, string?> won = looks.First(look => look[line] != before[line]);
        Assert.Equal(int.Parse(before[line]!) + 1, int.Parse(won[line]!));
        Assert.Equal(looks[looks.IndexOf(won) - 1][ShownFacts.Coins], won[ShownFacts.Coins]);
        Assert.True(int.Parse(won[ShownFacts.CoinsDue]!) > int.Parse(before[ShownFacts.CoinsDue]!), string.Join(", ", won));
        Assert.Equal(won[ShownFacts.CoinsDue], looks[^1][ShownFacts.Coins]);

        // Nor does it fall while the counter counts up to it.
        Assert.All(looks.SkipWhile(look => look != won), look => Assert.Equal(won[ShownFacts.CoinsDue], look[ShownFacts.CoinsDue]));
    }
}
