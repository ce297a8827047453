/*
 * Checks that a server which fails in any of several ways leaves the player with a message and a
 * usable dialog, never with an endless wait or lost progress. Each theory starts the app against a
 * healthy ScriptedServer, lets Cause break that server, and then clicks through the online
 * features. AssertEnded looks at the state after each failed call.
 */
namespace Tenon.Tests;

public sealed class BadServerTests
{
    public enum Trouble
    {
        Refusing,
        Hanging,
        Status500,
        Noise,
        Silence,
    }

    /// <summary>
    /// Built from the enum, so a new member is tested at once; until Cause has a case for it, it
    /// behaves as Silence.
    /// </summary>
    public static TheoryData<Trouble> Troubles => [.. Enum.GetValues<Trouble>()];

    [Fact]
    public void SigningOutAsksNothingOverAnotherButtonsWait()
    {
        using var app = new OnlineApp(profile: OnlineApp.SignedIn);
        app.Click("settings");
        // Clicked through the inner app, which doesn't step the game, so that data_sync is pressed
        // while the sign-out is still starting.
        app.App.Click("sign_out");
        app.Click("data_sync");

        Assert.Null(Scenes.Find<ConfirmDialog>());
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void ANewPlayersCallsEndInTheirMessages(Trouble trouble)
    {
        using var server = new ScriptedServer();
        using var app = new OnlineApp(server.Url);
        Cause(trouble, server);

        app.Click("settings", "sign_in", "Accept");
        AssertEnded<SettingDialog>(app, "Login failed, please try again!");
        app.Click("close");

        app.Open(RankingDialog.ShowDialog);
        app.Click("ok");
        AssertEnded<RenameDialog>(app, "Login time out");
        app.Click("close");
        Assert.Null(Dialog.Top);
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void ASignedInPlayersCallsEndInTheirMessagesAndLoseNothing(Trouble trouble)
    {
        using var server = new ScriptedServer();
        using var app = new OnlineApp(server.Url, profile: OnlineApp.SignedIn);
        string before = app.Progress;
        Cause(trouble, server);

        app.Click("settings", "sign_out", "yes");
        AssertEnded<SettingDialog>(app, "Couldn’t sign out. Try again.");
        app.Click("data_sync");
        Assert.Equal(("Load cloud data failed.", null), (app.Toast, Dialog.Top));

        app.Open(RankingDialog.ShowDialog);
        AssertEnded<RankingDialog>(app, "Get rank data failed");
        Assert.False(Dialog.Top!.Find("Loading")!.IsActive);
        app.Back();

        app.Open(() => RankingRewardDialog.ShowDialog(seasonId: 3, rank: 1));
        app.Click("claim");
        AssertEnded<RankingRewardDialog>(app, "Claim reward failed!");

        Assert.Equal((before, true), (app.Progress, LoginHelper.IsFormalLoggedIn()));
    }

    private static void AssertEnded<T>(OnlineApp app, string toast)
    {
        // IsType accepts only the exact dialog, and a reachable close button shows that no waiting
        // cover is left on top of it.
        Assert.Equal(toast, app.Toast);
        Assert.IsType<T>(Dialog.Top);
        Assert.NotNull(app.App.Reachable("close"));
    }

    private static void Cause(Trouble trouble, ScriptedServer server)
    {
        switch (trouble)
        {
            case Trouble.Refusing:
                server.Refuse();
                break;
            case Trouble.Hanging:
                server.Hang();
                // Without the shorter limit the request would stay open, and OnlineApp.Run waits
                // for requests before each step.
                Runtime.Local<WebTransfers>().LongestTimeout = TimeSpan.FromMilliseconds(100);
                break;
            case Trouble.Status500:
                // The body alone would pass for a good login, so it is the status that has to be
                // noticed.
                server.Answer("""{"code":0,"data":{"userId":"7"}}""", status: 500);
                break;
            case Trouble.Noise:
                // The cast keeps the low eight bits, giving 0, 37, 74 and so on: the eighth value,
                // 259, becomes 3.
                server.Answer([.. Enumerable.Range(0, 500).Select(at => (byte)(at * 37))]);
                break;
            default:
                server.Answer("");
                break;
        }
    }
}
