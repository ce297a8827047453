/*
 * Tests the ranking dialogs against a scripted local server and an app that is signed in. A test
 * first sets the server's answer, mostly through AnswerWithRows, and then opens the dialog that
 * asks for it; the other order would leave the request without that answer. OnlineApp drives the
 * connection, and its App property is the TestApp with the input and text helpers. The server
 * field must be set before the constructor reads its address.
 */
using System.Text.Json;

namespace Tenon.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly OnlineApp app;

    public LeaderboardTests() => app = new OnlineApp(server.Url, profile: OnlineApp.SignedIn);

    public void Dispose()
    {
        // The app goes first, so that it never runs on against a server that has been taken down.
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AHundredRowsAreKeptInFewCellsWhileTheSeasonCountsDown()
    {
        // Sends more rows than the board keeps, so both limits show: MAX_COUNT containers hold
        // places in the list, while only the few cells near the view are built.
        AnswerWithRows(Enumerable.Range(1, 250));
        app.Open(RankingDialog.ShowDialog);

        Assert.Equal(RankingDialog.MAX_COUNT, Scenes.FindAll<RankItemContainer>().Count);
        Assert.InRange(Scenes.FindAll<RankItem>().Count, 5, 15);
        Assert.Equal(3, Medals());
        app.Run(10);
        Assert.Contains(app.App.Texts(), text => text.StartsWith("Ends in 00:59:"));
    }

    /// <summary>
    /// After the two seconds run, 3600 becomes 00:59:58, and the prefix leaves room for a few
    /// seconds more. 430,000 seconds are 4 days of 86,400 and 84,400 left over, which is 23 whole
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(3600, "Ends in 00:59:5")]
    [InlineData(430_000, "Ends in 4d  23h")]
    public void TheSeasonCountsDownInDaysPastADay(int secondsLeft, string shown)
    {
        AnswerWithRows([1], secondsLeft: secondsLeft);
        app.Open(RankingDialog.ShowDialog);
        app.Run(2);

        Assert.Contains(app.App.Texts(), text => text.StartsWith(shown));
    }

    [Fact]
    public void ARecycledRowDoesNotKeepItsMedal()
    {
        // Ranks of 0 earn no medal. Scrolling to row 30 reuses the cells of the first three for
        // such rows, so a medal still counted there would be a leftover.
        AnswerWithRows([1, 2, 3, .. Enumerable.Repeat(0, 40)]);
        app.Open(RankingDialog.ShowDialog);

        Scenes.Find<RankListHeader>()!.ScrollToCell(30);
        app.Run();

        Assert.Equal(0, Medals());
    }

    [Fact]
    public void AnAnswerThatComesAfterTheDialogHasGoneIsIgnored()
    {
        server.Answer("", status: 500);
        RankingDialog.ShowDialog();
        // Destroyed before any frame has run, so the error answer finds no dialog. A toast would
        // mean that its handler still acted.
        Dialog.Top!.DestroyNow();
        app.Run();

        Assert.Null(app.Toast);
    }

    [Theory]
    [InlineData(14, "Reach level 15 to play High Score")]
    [InlineData(15, "No scores yet. Play High Score")]
    public void AnEmptyBoardSaysHowToGetOnIt(int highestLevel, string told)
    {
        Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, highestLevel);
        AnswerWithRows([]);
        app.Open(RankingDialog.ShowDialog);

        var notice = Dialog.Top!.Find("EmptyText")!.Get<Label>()!;
        Assert.True(notice.Node.IsActiveInScene);
        Assert.Contains(told, notice.Text);
    }

    [Fact]
    public void RenamingStaysOnThisComputer()
    {
        AnswerWithRows([]);
        app.Open(RankingDialog.ShowDialog);
        app.Click("edit");
        app.App.Type("Zoë");
        app.Click("check");

        Assert.Equal("Zoë", UserData.Instance.PlayerName);
        // The one request is the board's own, so the new name was sent nowhere.
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// Coins and props go by rank, with a smaller gift for rank 0, which is no place, and coins
    /// alone for 11. A code other than zero pays nothing even for the first rank.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 800, 5)]
    [InlineData(0, 0, 100, 2)]
    [InlineData(11, 0, 30, 0)]
    [InlineData(1, -1, 0, 0)]
    public void TheSeasonsRewardGoesByRankNeedsCodeZeroAndOutlivesAKillRightAfter(int rank, int code, int coins, int props)
    {
        server.AnswerScrambled($$"""{"code":{{code}}}""");
        app.Open(() => RankingRewardDialog.ShowDialog(seasonId: 3, rank));
        app.App.Click("claim");
        // The profile starts with 200 coins. A refusal shows a toast and a success changes the
        // coins, so the wait ends either way. The kill comes straight after, so the reward must
        // already be stored by then.
        app.App.Await(() => app.Toast != null || UserData.Instance.Coins != 200, what: "the claim's answer");
        app.App.Restart(killed: true);

        UserData profile = UserData.Instance;
        Assert.Equal((200 + coins, props, props), (profile.Coins, profile.RefreshCount, profile.TransformWidgetCount));
    }

    [Fact]
    public void TheWeeklyPanelGivesNoPlaceWithoutStars()
    {
        // Bob's entry has no stars, which must read as 0. All label texts are compared, so a place
        // written out on his row would fail the test.
        server.AnswerScrambled("""{"data":{"lists":[{"userId":1,"name":"Ann","stars":9,"ranking":1},{"name":"Bob","ranking":2}]}}""");
        app.Open(() => DialogUtil.ShowDialog(nameof(UIRank)));

        Assert.Equal(
            ["Ann", "9", "Bob", "0"], Dialog.Top!.FindAll<RankItem>().SelectMany(row => row.FindAll<Label>()).Select(label => label.Text));
        Assert.NotNull(app.App.Reachable("close"));
    }

    /// <summary>Long, or one letter under a pile of marks.</summary>
    [Theory]
    [InlineData("W", 'W', 200_000)]
    [InlineData("x", '\u0301', 300_000)]
    public void ANameOfAnyLengthIsLaidOutAtACostThatItsBoxBounds(string first, char repeated, int length)
    {
        string hostile = first + new string(repeated, length - 1);
        AnswerWithRows([1], name: hostile);
        app.Open(RankingDialog.ShowDialog);
        // Found by its full text, so the label still holds the whole name and only its layout is
        // bounded.
        Label name = Scenes.FindAll<Label>().Single(label => label.Text == hostile);

        // Laid out here as a frame would draw it, but without a frame, which would share rasters with other tests.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var size = name.TextSize;
        // The limit below, 4 << 20, is 4,194,304 bytes: above the 1.5 MB of a full box, and below
        // the roughly 7.5 MB that 300,000 marks would cost if all were laid out.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(size.X, 1, name.Node.Size.X + 0.5f);

        // The box holds a few hundred letters at the smallest size; laying out as many costs about 1.5 MB. Marks beyond the
        // few that a letter can carry are not laid out, which would cost about 2.5 MB for each 100,000.
        Assert.InRange(allocated, 0, 4 << 20);
    }

    /// <summary>
    /// An image without a sprite gives null here, which is not equal to true and so isn't counted.
    /// </summary>
    private static int Medals() => Scenes.FindAll<Image>().Count(image => image.Sprite?.Name.Contains("online/medal") == true);

    /// <summary>
    /// Ranks may repeat or be 0, and rows keep the order given. The season's end is counted from
    /// the clock at the time of the call, so a test should open its dialog soon afterwards.
    /// </summary>
    private void AnswerWithRows(IEnumerable<int> rankings, string name = "Player", int secondsLeft = 3600)
    {
        // The server escapes every letter beyond ASCII, which its scrambling would not keep.
        string escaped = JsonSerializer.Serialize(name);
        string rows = string.Join(',', rankings.Select(ranking => $$"""{"name":{{escaped}},"score":100,"ranking":{{ranking}}}"""));
        server.AnswerScrambled($$$"""{"data":{"endTime":{{{Clock.UnixSeconds + secondsLeft}}},"user":{},"lists":[{{{rows}}}]}}""");
    }
}
