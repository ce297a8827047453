/*
 * Runs accounts, names, scores and sign-in through the user interface against a server inside the
 * test. LocalServer keeps what it is sent and is used where data must come back; ScriptedServer
 * gives a set answer and is used for failures and for reading the request. Profiles are written
 * before the launch, and the checks compare the screen with the stored user data. Time has to be
 * run after most actions so that requests can finish.
 */
namespace Tenon.Tests;

public sealed class AccountTests
{
    [Fact]
    public void TheEndlessGameAsksForANameAndTheBestScoreStandsOnTheLeaderboardAfterARestart()
    {
        using var server = new LocalServer();
        // With the guide switched off the endless game goes on to the name dialog.
        using var zoe = new OnlineApp(server.Url, profile: () => Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0));
        var game = new TestGame(zoe.App);
        game.EnterEndless();
        zoe.App.WaitFor<RenameDialog>();
        zoe.App.Type("Zoë");
        zoe.Click("ok");
        game.Settle();
        game.Place("##/##", (0, 0));
        // The score is read from the game and not written as a number, so a change in scoring
        // rules doesn't break the test.
        int score = game.Score;
        Scoreboard.Instance.SaveHigherScore();
        // Gives the upload time to arrive. Both sides are restarted next, so the row can only come
        // from what the server has kept.
        zoe.Run();
        zoe.App.Restart();
        server.Restart();

        using var other = new OnlineApp(server.Url, profile: () => UserData.Instance.ForceSetHighestScore(9000));
        other.Open(RankingDialog.ShowDialog);
        other.App.Type("李");
        // Leaving with Back after typing is enough for the name to be taken, as the list shows.
        other.Back();
        other.Run();
        Assert.Equal(["1", "李", "9000", "2", "Zoë", $"{score}"], ListedTexts());

        // The first player must see the same two rows, so the order comes from the scores and not
        // from who is asking.
        zoe.Open(RankingDialog.ShowDialog);
        Assert.Equal(["1", "李", "9000", "2", "Zoë", $"{score}"], ListedTexts());

        static IEnumerable<string> ListedTexts() =>
            Scenes.Find<RankListHeader>()!.FindAll<Label>(includeInactive: true).Select(label => label.Text);
    }

    [Fact]
    public void ABestScoreReachesTheLeaderboardThoughTheWindowWasClosedDuringItsGame()
    {
        using var server = new LocalServer();
        using var app = new OnlineApp(server.Url, profile: () =>
        {
            Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0);
            // A stored best of 1 is beaten by the first piece placed, so the game in progress sets
            // a new best.
            UserData.Instance.ForceSetHighestScore(1);
        });
        var game = new TestGame(app.App);
        game.EnterEndless();
        app.App.WaitFor<RenameDialog>();
        app.Click("ok");
        game.Settle();
        game.Place("##/##", (0, 0));
        int score = game.Score;

        // The game is neither finished nor saved by the test, so closing the window has to keep
        // the score.
        app.App.Restart();
        app.Open(RankingDialog.ShowDialog);

        Assert.Equal($"{score}", Scenes.Find<RankListHeader>()!.FindAll<Label>().Last().Text);
    }

    [Fact]
    public void ANewNameReachesTheOwnRowOfAnAccountThatHasOne()
    {
        using var server = new LocalServer();
        using var app = new OnlineApp(server.Url, profile: () =>
        {
            UserData.Instance.PlayerName = "Player 142";
            UserData.Instance.ForceSetHighestScore(300);
        });
        HttpRequest.Instance.OnInputNameLogin(null, null);
        app.Run();
        // The id is kept to prove that the new name goes to the existing account and does not
        // create another.
        string account = UserData.Instance.UserId;

        // The first callback opens the ranking once the name is accepted, which puts the player's
        // own row on top to be read.
        app.Open(() => RenameDialog.ShowDialog(RankingDialog.ShowDialog, null));
        app.App.Type("Kenta");
        app.Click("ok");

        Assert.Equal(account, UserData.Instance.UserId);
        Assert.Equal(["Kenta", "300"], Dialog.Top!.Find("MyItem")!.FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ARenameThatTheServerDoesNotTakeKeepsTheDialogOpen()
    {
        using var server = new ScriptedServer();
        server.Answer("", status: 500);
        using var app = new OnlineApp(server.Url, profile: () => UserData.Instance.UserId = "7");
        app.Open(() => RenameDialog.ShowDialog(null, null));
        app.App.Type("Kenta");
        app.Click("ok");

        // The typed name is already kept on the device although the server refused it; the open
        // dialog lets the player try again.
        Assert.Equal(("Login time out", "Kenta"), (app.Toast, UserData.Instance.PlayerName));
        Assert.IsType<RenameDialog>(Dialog.Top);
    }

    [Fact]
    public void SigningInOutAndInAgainBringsEverythingBack()
    {
        using var server = new LocalServer();
        // Each value differs from a fresh start, so anything lost on the way would show in the
        // comparison of the progress texts.
        using var app = new OnlineApp(server.Url, highestLevel: 40, profile: () =>
        {
            UserData.Instance.Coins = 1234;
            UserData.Instance.AdditionRefreshCount(2);
            UserData.Instance.AdditionTransWidget(3);
            UserData.Instance.ForceSetHighestScore(4500);
            UserData.Instance.ForceSetJigsawLevel(6);
            HeroDataManager.Instance.ForceSetUnlockHeroes([1, 2]);
        });
        string before = app.Progress;

        app.Click("settings", "sign_in", "Accept", "sign_out", "yes");
        Assert.False(LoginHelper.IsLoggedIn());
        // Signing out leaves a fresh profile, so what is found at the end must have come back from
        // the server.
        Assert.Equal((1, 0, 0), (UserData.Instance.CurMaxLevel, UserData.Instance.Coins, HeroDataManager.Instance.GetUnlockHeroes().Count));

        // Minimising uploads the fresh start before the player has chosen; the server must keep the better copy.
        app.Click("sign_in", "Accept");
        app.App.Runtime.SetPaused(true);
        app.App.Runtime.SetPaused(false);
        app.Run();
        // Takes the server's copy in the choice between the two and confirms it.
        app.Click("yes", "cloud_select", "yes");
        // A killed app gets no orderly close, so the restored progress must already have been
        // written to storage.
        app.App.Restart(killed: true);

        Assert.Equal(before, app.Progress);
    }

    [Fact]
    public void CancellingTheSignInGivesTheScreenAndTheClockBack()
    {
        using var app = new OnlineApp();
        app.Click("settings", "sign_in");
        // The game's clock stands still while the sign-in is open, so each way out of it has to
        // set it going again.
        Assert.Equal(0, Clock.Scale);

        app.Back();

        Assert.Equal(("Login failed, please try again!", 1f), (app.Toast, Clock.Scale));
        Assert.IsType<SettingDialog>(Dialog.Top);
        Assert.NotNull(app.App.Reachable("sign_in"));
    }

    [Fact]
    public void TheLoaderGoesWhenTheLoginsHostDoes()
    {
        using var app = new OnlineApp();
        app.Click("settings", "sign_in");

        // The dialog that began the login closes before the player accepts. The login must then
        // end without signing in and leave nothing on the screen.
        Scenes.Find<SettingDialog>()!.Close();
        app.Click("Accept");
        app.Run();

        Assert.Equal((null, false), (Dialog.Top, LoginHelper.IsLoggedIn()));
    }

    [Fact]
    public void ALoginReplyThatNamesNoUserFailsEveryKindOfLogin()
    {
        using var server = new ScriptedServer();
        // The answer reports success and carries a name but no user id. Without an id none of the
        // logins may count, and the name in it must not replace "Ann".
        server.Answer("""{"code":0,"data":{"name":"Nobody"}}""");
        using var app = new OnlineApp(server.Url, profile: () => UserData.Instance.PlayerName = "Ann");
        var outcomes = new List<string>();

        new AutoGuestLogin(null, HttpRequest.Instance.Node, () => outcomes.Add("in"), () => outcomes.Add("failed")).Login();
        HttpRequest.Instance.OnInputNameLogin(() => outcomes.Add("in"), () => outcomes.Add("failed"));
        // The social login has no callback here, so its failure is read from the toast, while the
        // list holds the outcomes of the other two.
        app.Click("settings", "sign_in", "Accept");

        Assert.Equal(["failed", "failed"], outcomes);
        Assert.Equal("Login failed, please try again!", app.Toast);
        Assert.Equal((false, "", "Ann"), (LoginHelper.IsLoggedIn(), UserData.Instance.UserId, UserData.Instance.PlayerName));
        Assert.IsType<SettingDialog>(Dialog.Top);
    }

    [Fact]
    public void ASocialLoginSendsTheGuestsIdAndLogsNothingPersonal()
    {
        using var server = new ScriptedServer();
        server.Answer("""{"data":{"authType":1,"userId":"41","name":"Ann","isFirstLogin":true}}""");
        using var app = new OnlineApp(server.Url, profile: () =>
        {
            UserData.Instance.PlayerName = "Ann";
            // The stored guest record carries the id that the social login must pass on, and a
            // token that must be gone from the record afterwards.
            Prefs.SetString(LoginHelper.PREF_KEY, """{"id":"41","auth_type":3,"token":"secret"}""");
        });

        app.Click("settings", "sign_in", "Accept");

        string socialId = LoginHelper.GetLoginUserInfo()!.ThirdPartyUserId;
        // The whole body is compared as text, so the order of the fields counts too. The two
        // literals join into one line, and Single also proves that only one request was sent.
        Assert.Equal(
            $$"""{"authType":1,"uniqId":"{{socialId}}","firstName":"Ann","lastName":"","email":"{{socialId}}@players.invalid",""" +
            """
            "profileUrl":"","userId":"41","isFirstLogin":false}
            """,
            System.Text.Encoding.UTF8.GetString(server.Requests.Single().Body));
        Assert.DoesNotContain("secret", Prefs.GetString(LoginHelper.PREF_KEY));
        // The pattern matches either the name or the social id, so finding one of them anywhere in
        // the log fails the test.
        Assert.DoesNotMatch($"Ann|{socialId}", app.AnalyticsLog);
    }

    [Fact]
    public void AnUnreadableRecordIsNoRecord()
    {
        // The JSON breaks off after the first key. It has to be read as no login instead of
        // raising an error, also when coins are added.
        using var app = new OnlineApp(profile: () => Prefs.SetString(LoginHelper.PREF_KEY, "{\"id\":"));
        UserData.Instance.AddCoins(100);

        Assert.False(LoginHelper.IsLoggedIn());
    }

    [Fact]
    public void TheNameDialogReportsOnceHoweverOftenItIsConfirmed()
    {
        using var app = new OnlineApp(profile: () => UserData.Instance.UserId = "7");
        int closed = 0;
        app.Open(() => RenameDialog.ShowDialog(() => closed++, null));
        var dialog = (RenameDialog)Dialog.Top!;

        // Two confirmations and a direct close come before the test runs any more time, so they
        // can overlap the dialog's own closing. The callback must still run only once.
        app.App.PressKey(Key.Enter);
        app.App.PressKey(Key.Enter);
        dialog.OnCloseClick();
        app.Run();

        Assert.Equal((1, null), (closed, Dialog.Top));
    }
}
