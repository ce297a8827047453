/*
 * Checks that a player whose account has vanished from the server is entered again without
 * noticing. The constructor plays at level 40 with a score of 4500 and registers the name through
 * the rename dialog, so the LocalServer has something to lose. Tests then empty it and go on using
 * the same app; the last one uses a ScriptedServer that never accepts the player.
 */
namespace Tenon.Tests;

/// <summary>The server has lost its database and the copy of it, so that it no longer knows the player's id.</summary>
public sealed class LostAccountTests : IDisposable
{
    private readonly LocalServer server = new();
    private readonly OnlineApp app;

    public LostAccountTests()
    {
        app = new OnlineApp(server.Url, highestLevel: 40, profile: () => UserData.Instance.ForceSetHighestScore(4500));
        app.Open(() => RenameDialog.ShowDialog(null, null));
        app.App.Type("Zoë");
        app.Click("ok");
    }

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// With 0 the leaderboard itself is the first to meet the empty server; with 2 other calls have
    /// met it before. Either way two rows show the player, and a second registration would add
    /// another.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AGuestComesBackOntoTheLeaderboardOnce(int summariesSent)
    {
        server.LoseEverything();
        for (int sent = 0; sent < summariesSent; sent++)
        {
            HttpRequest.Instance.SendPlayerGuestData();
        }

        app.Open(RankingDialog.ShowDialog);

        Assert.Equal(["Zoë", "4500", "Zoë", "4500"], Dialog.Top!.FindAll<RankItem>().SelectMany(Texts));

        static IEnumerable<string> Texts(RankItem row) => row.FindAll<Label>().Select(label => label.Text);
    }

    [Fact]
    public void ASignedInPlayerCanSignOutAndGetEverythingBack()
    {
        string before = app.Progress;
        app.Click("settings", "sign_in", "Accept");
        server.LoseEverything();

        // Signing out has to work although the server no longer knows the id, and has to leave a
        // cloud copy there for the next sign-in to fetch.
        app.Click("sign_out", "yes");
        Assert.False(LoginHelper.IsLoggedIn());
        app.Click("sign_in", "Accept", "yes", "cloud_select", "yes");

        Assert.Equal(before, app.Progress);
    }

    [Fact]
    public void AServerThatKnowsNobodyIsAskedOnceMoreAndNoMore()
    {
        using var stubborn = new ScriptedServer();
        stubborn.AnswerScrambled("""{"code":403}""");
        using var player = new OnlineApp(stubborn.Url, profile: OnlineApp.SignedIn);

        player.Click("settings", "sign_out", "yes");

        // Two requests are the first try and one repeat. The failed sign-out must also keep the
        // user's id on the device.
        Assert.Equal(("Couldn’t sign out. Try again.", 2), (player.Toast, stubborn.Requests.Count));
        Assert.Equal("7", LoginHelper.GetLoginUserInfo()?.Id);
    }
}
