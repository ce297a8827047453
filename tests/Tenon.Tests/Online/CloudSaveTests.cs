/*
 * Checks how progress travels between the local profile and the cloud save: when it is uploaded,
 * how a downloaded copy is checked and taken, and what a kill in the middle leaves behind. All
 * tests share one ScriptedServer and one app signed in as user 7, made anew for each test.
 * Download sets the server's reply and asks for it, which opens the choice dialog if the copy is
 * usable; clicks on the dialog then settle which side wins. The recorded POST requests show what
 * was sent.
 */
using System.Globalization;
using System.IO;
using System.Text.Json.Nodes;

namespace Tenon.Tests;

public sealed class CloudSaveTests : IDisposable
{
    private const string CloudCopy = """{"data":{"curNormalLevel":30,"coinCount":900,"refreshCount":4,"unlockHeroes":"1,2"}}""";

    private readonly ScriptedServer server = new();
    private readonly OnlineApp app;

    public CloudSaveTests() => app = new OnlineApp(server.Url, profile: OnlineApp.SignedIn);

    private static UserData Profile => UserData.Instance;

    /// <summary>
    /// Downloads are GET requests and drop out here. The list is built anew from all requests so
    /// far, so its count is a running total.
    /// </summary>
    private List<ScriptedServer.Request> Uploads => server.Requests.FindAll(request => request.Line.StartsWith("POST"));

    public void Dispose()
    {
        // The app goes first, so that it isn't still running against a closed server.
        app.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The numbers in the steps are running totals, and each change is measured from the last
    /// upload. 24 coins are too few, one more makes 25 and uploads, and losing 25 counts as well.
    /// The main level starts at 12, so 16 is too near and 17 is enough, but a fall to 2 sends
    /// nothing. One widget, a new high score or new heroes suffice at once. After the switch to a
    /// guest account even 500 coins stay local.
    /// </summary>
    [Fact]
    public void ProgressIsUploadedOnlyWhenItHasMovedEnough()
    {
        (Action Change, int Uploads)[] steps =
        [
            (() => Profile.AddCoins(24), 0),
            (() => Profile.AddCoins(1), 1),
            (() => Profile.AddCoins(-25), 2),
            (() => Profile.ForceSetCurrentLevel(16), 2),
            (() => Profile.ForceSetCurrentLevel(17), 3),
            (() => Profile.ForceSetCurrentLevel(2), 3),
            (() => Profile.ForceSetJigsawLevel(5), 3),
            (() => Profile.ForceSetJigsawLevel(6), 4),
            (() => Profile.AdditionTransWidget(1), 5),
            (() => Profile.ForceSetHighestScore(10), 6),
            (() => HeroDataManager.Instance.ForceSetUnlockHeroes([1, 2]), 7),
            (() => LoginHelper.SaveUserInfo(new UserInfo { Id = "7", AuthType = AuthType.Guest }), 7),
            (() => Profile.AddCoins(500), 7),
        ];
        foreach ((Action change, int uploads) in steps)
        {
            change();
            CloudDataManager.Instance.PostLocalDataAtHome();
            app.Run(0.1f);
            Assert.Equal(uploads, Uploads.Count);
        }

        Assert.All(Uploads, upload => Assert.Equal("POST /con/udu?userid=7&cover_status=0", upload.Line));
    }

    [Fact]
    public void TakingTheCloudCopyNeverUploadsHalfOfIt()
    {
        Download(CloudCopy);
        app.Click("cloud_select", "yes");

        Assert.Equal((30, 900, 4, 1), (Profile.CurMaxLevel, Profile.Coins, Profile.RefreshCount, Profile.CurMaxJigsawLevel));
        // Compared with the finished progress: an upload from halfway would pair the new level
        // with old coins and differ.
        Assert.All(Uploads, upload => Assert.Equal($$"""{"data":{{app.Progress}}}""", upload.Unscrambled));
    }

    /// <summary>
    /// The folder is copied at the first coin change, while the cloud copy is only partly applied.
    /// Starting from the finished folder must give all of the cloud copy, and starting from the
    /// halfway one must give the old progress whole, so nothing may count on disk until everything
    /// is set.
    /// </summary>
    [Fact]
    public void AGameKilledWhileTakingTheCloudCopyKeepsAllOfItOrNone()
    {
        string local = app.Progress;
        string? halfway = null;
        Download(CloudCopy);
        // The coins are set after the level and before the heroes.
        Profile.EvtMoneyChange += _ => halfway ??= CopyFolder(app.App.DataFolder, Directory.CreateTempSubdirectory("tenon-").FullName);
        app.Click("cloud_select", "yes");
        string cloud = app.Progress;
        app.App.Restart(killed: true);
        Assert.Equal(cloud, app.Progress);
        Assert.NotEqual(local, cloud);

        // CopyFolder doesn't overwrite, so the folder has to be gone before the halfway copy takes
        // its place.
        Directory.Delete(app.App.DataFolder, recursive: true);
        CopyFolder(halfway!, app.App.DataFolder);
        Directory.Delete(halfway!, recursive: true);
        app.App.Restart(killed: true);

        Assert.Equal(local, app.Progress);
    }

    [Fact]
    public void TheChoiceShowsTheHighestLevelAndKeepingItCoversTheCloud()
    {
        Profile.ForceSetCurrentLevel(120);
        // A current level below the highest one, to show that the dialog reads the highest: 120
        // and not 3.
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, 3);
        Download(CloudCopy);
        Assert.Contains("120", Dialog.Top!.Find("cloud_local")!.FindAll<Label>().Select(label => label.Text));

        // The same two clicks take the cloud copy when the local level is 12 against 30; with 120
        // they keep the local one and send it with cover_status=1.
        app.Click("cloud_select", "yes");

        Assert.Equal("POST /con/udu?userid=7&cover_status=1", Uploads.Single().Line);
        Assert.Equal(120, Profile.CurMaxLevel);
    }

    /// <summary>
    /// A copy with level 0, without coins or with a hero that isn't a number is refused whole. An
    /// empty one means that the cloud holds nothing, so the local progress is uploaded instead.
    /// </summary>
    [Theory]
    [InlineData("""{"curNormalLevel":0,"coinCount":5}""", "Load cloud data failed.", 0)]
    [InlineData("""{"curNormalLevel":9}""", "Load cloud data failed.", 0)]
    [InlineData("""{"curNormalLevel":9,"coinCount":5,"unlockHeroes":"1,x"}""", "Load cloud data failed.", 0)]
    [InlineData("{}", "No cloud data", 1)]
    public void ACopyThatIsMissingOrUnreadableChangesNothing(string copy, string toast, int uploads)
    {
        string before = app.Progress;
        Download($$"""{"data":{{copy}}}""");

        Assert.Equal((toast, null, before, uploads), (app.Toast, Dialog.Top, app.Progress, Uploads.Count));
    }

    /// <summary>
    /// Negative amounts become 0, levels stop at their maximum, which for the main game is one past
    /// the last level, and unknown heroes are dropped while hero 2 stays. The restart shows that
    /// the stored values are in range too.
    /// </summary>
    [Fact]
    public void AnAbsurdCopyIsBroughtIntoRangeBeforeItIsShownOrTakenAndStaysSo()
    {
        Download("""
            {"data":{"curNormalLevel":99999,"coinCount":-999999,"refreshCount":-5,"rotateCount":-7,"highestScore":-3,
            "unlockHeroes":"999,-1,2","curJigsawMaxLevel":99999}}
            """);
        string[] shown = [.. Dialog.Top!.Find("cloud_server")!.FindAll<Label>().Select(label => label.Text)];
        Assert.Equal(["401", "0", "0", "0"], shown[^4..]);

        app.Click("cloud_select", "yes");
        app.App.Restart();

        Assert.Equal(
            (GameDefine.MAIN_GAME_MAX_LEVEL + 1, 0, 0, 0, 0, GameDefine.JIGSAW_GAME_MAX_LEVEL),
            (Profile.CurMaxLevel, Profile.Coins, Profile.RefreshCount, Profile.TransformWidgetCount, Profile.HighestScore,
                Profile.CurMaxJigsawLevel));
        Assert.Equal([2], HeroDataManager.Instance.GetUnlockHeroes());
    }

    [Fact]
    public void ACopyAtTheTopOfEveryRangeIsTakenAtTheBoundAndAClaimInTheFutureIsNot()
    {
        Download("""
            {"data":{"curNormalLevel":30,"coinCount":2147483647,"refreshCount":2147483647,"rotateCount":2147483647,
            "highestScore":2147483647,"freeCoinsTime":"9999-12-31T23:59:59"}}
            """);
        app.Click("cloud_select", "yes");
        // Adding at the bound must neither pass 999,999,999 nor wrap round to a negative number.
        Profile.AddCoins(50);
        Profile.AdditionRefreshCount(1);
        app.App.Restart();

        Assert.Equal((999_999_999, 999_999_999, 999_999_999, 999_999_999, true),
            (Profile.Coins, Profile.RefreshCount, Profile.TransformWidgetCount, Profile.HighestScore, DailyClaim.FreeCoins.IsOpen));
    }

    [Fact]
    public void AClaimTimeInTheFutureThatAnEarlierVersionTookNeitherClosesTheGiftNorTravels()
    {
        // Written straight to storage, past the check that a download goes through.
        KVStorage.SetDateTime(DailyClaim.FreeCoins.Key, new DateTime(9999, 12, 31, 23, 59, 59));

        Assert.Equal((true, DateTime.MinValue), (DailyClaim.FreeCoins.IsOpen, CloudDataManager.Instance.GetLastedLocalData().freeCoinsTime));
    }

    /// <summary>
    /// Text written under en-US must read the same under en-GB. The slashed date is read by the
    /// current culture, so 04/03 is 4 March here and would be 3 April under en-US.
    /// </summary>
    [Fact]
    public void TheFreeCoinsTimeReadsAlikeInEveryLocale()
    {
        var time = new DateTime(2026, 3, 4, 5, 6, 7);
        CultureInfo usual = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            JsonObject json = new SynchronizeInfo { curNormalLevel = 1, freeCoinsTime = time }.ConvertToJson();
            CultureInfo.CurrentCulture = new CultureInfo("en-GB");
            Assert.Equal(time, SynchronizeInfo.Parse(json).freeCoinsTime);

            json["freeCoinsTime"] = "04/03/2026 05:06:07";
            Assert.Equal(time, SynchronizeInfo.Parse(json).freeCoinsTime);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <returns>The copy.</returns>
    private static string CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return to;
    }

    private void Download(string reply)
    {
        // The reply stays set, so later uploads in the same test receive it too.
        server.AnswerScrambled(reply);
        app.Open(CloudDataManager.Instance.GetServerData);
    }
}
