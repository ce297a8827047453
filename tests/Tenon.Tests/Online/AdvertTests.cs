/*
 * Checks when adverts may appear and what they pay, with the calendar and the server's settings
 * under the test's control. Reward videos are followed from button to payout, and interstitials
 * from the rule on level and interval to the closing event. Adverts stop the game's clock, so the
 * tests also check that it runs again afterwards.
 */
namespace Tenon.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Long enough for a video to play to its end and pay out.
    /// </summary>
    private const float WholeVideoSeconds = 5.5f;

    [Fact]
    public void OnlyAVideoWatchedThroughRevivesTheEndlessGame()
    {
        using var app = new OnlineApp(profile: () =>
        {
            OnlineApp.SignedIn();
            Prefs.SetInt(SessionKeys.NeedsEndlessGuide, 0);
        });
        var game = new TestGame(app.App);
        game.EnterEndless();
        int revives = 0;
        app.Open(() => GameOverAdDialog.ShowDialog(100, game.Core.levelInfo, null, () => revives++));

        app.Click("revive_free");
        // While the video plays, the clock stands still and the dialog behind can't be used to
        // give up.
        Assert.Equal((0f, null), (Clock.Scale, app.App.Reachable("give_up")));
        app.Back();
        Assert.Equal((0, 1f), (revives, Clock.Scale));

        app.Click("revive_free");
        app.Run(WholeVideoSeconds);
        Assert.Equal((1, 1f, null), (revives, Clock.Scale, Dialog.Top));
        // The video left early counts as shown as well, though it paid nothing.
        Assert.Equal(2, AdAction.GetCnt(AdAction.ShowsKey));
    }

    /// <summary>
    /// An interval must be exceeded, not just reached: 120 seconds are too few, 121 enough. Rows
    /// count by level and not as written: level 20 takes the row for 20 and waits 500 seconds,
    /// while 21 takes the row for 60 and waits 10. Where no row reaches the level, no advert is
    /// ever due.
    /// </summary>
    [Theory]
    [InlineData("{}", 20, 120, false)]
    [InlineData("{}", 20, 121, true)]
    [InlineData("{}", 20001, 999, false)]
    [InlineData("""{"interstial":{}}""", 1, 999, false)]
    [InlineData("""{"interstial":{"multiple":[{"level":60,"interval":10},{"level":20,"interval":500}]}}""", 20, 100, false)]
    [InlineData("""{"interstial":{"multiple":[{"level":60,"interval":10},{"level":20,"interval":500}]}}""", 21, 100, true)]
    public void TheFirstRowAtOrAboveTheLevelSetsTheInterval(string settings, int level, int secondsSince, bool isDue)
    {
        using var app = new OnlineApp(settings: settings);
        UserStrategy.RecordInterstialShowTime();
        app.App.Runtime.Clock.ShiftCalendar(TimeSpan.FromSeconds(secondsSince));

        Assert.Equal(isDue, UserStrategy.ShouldShowInterstialAd(level));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialComesOnlyWhenSwitchedOnAndEndsEvenAcrossASceneLoad(bool isOn)
    {
        using var app = new OnlineApp(settings: isOn ? """{"interstitials":true}""" : "{}");
        int closings = 0;
        Reg.EventDispatcher.AddEventListener(AppEventType.INTERTITIALS_AD_CLOSE, _ => closings++);
        app.App.Runtime.Clock.ShiftCalendar(TimeSpan.FromHours(1));
        // The first call is refused even when adverts are switched on; after a short run the
        // second one succeeds.
        Assert.False(InterstialAdHelper.ShowAd(null, null));
        app.Run();

        Assert.Equal(isOn, InterstialAdHelper.ShowAd(null, () => Scenes.Load(LoadSceneUtil.gameSceneName)));
        // Back must not dismiss the loading dialog.
        app.Back();
        Assert.Equal(isOn, Dialog.Top is LoadingAdDialog);
        app.Run(1 + WholeVideoSeconds);

        Assert.Equal((isOn ? 1 : 0, 1f), (closings, Clock.Scale));
        // The advert just shown starts the interval anew, so another isn't due yet.
        Assert.False(InterstialAdHelper.ShowAd(null, null));
    }

    [Fact]
    public void TheVideoRowPaysThreeTimesAndIsFullAgainAfterHalfAnHour()
    {
        using var app = new OnlineApp(settings: """{"ad_limit":1}""");
        int paid = 0;
        VideoAdItem row = Scenes.Add(VideoAdItem.Create().Sorted(SortLayer.Popup));
        row.SetAdInfo(() => paid++);
        app.Run();
        // One try more than the three allowed, so the last must pay nothing. Four videos take
        // about 22 seconds, which keeps the half-hour countdown within its twenty-ninth minute.
        for (int tries = 0; tries < 4; tries++)
        {
            app.Click("Watch");
            app.Run(WholeVideoSeconds);
        }

        Assert.Equal(3, paid);
        Assert.Contains(app.App.Texts(), text => text.StartsWith("Next in: 29:"));

        app.App.Runtime.Clock.ShiftCalendar(TimeSpan.FromMinutes(30));
        app.Run();
        Assert.Contains("Limit: 3/3", app.App.Texts());
    }
}
