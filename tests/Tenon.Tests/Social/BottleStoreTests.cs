/*
 * Runs the drift bottle store and the activity trigger against a bare TestApp whose clock,
 * preferences and data folder belong to the test. xUnit makes a new instance for each test, so
 * each starts with its own app and Dispose ends it. Store asks for the manager's instance at each
 * use instead of keeping one, which matters once Reopen has started the game again. Time passes
 * only where a test puts the clock to sleep.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class BottleStoreTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();

    private static DriftBottleManager Store => DriftBottleManager.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstBottleHoldsOneStarAndLaterOnesFive()
    {
        Store.AddStars(3);
        Assert.Equal((1, 1, true), (Store.Stars, Store.AddStarsCount, Store.IsFull));

        // Ending the first play raises the room from one star to five. The star already held
        // counts, so of the ten offered 5 - 1 = 4 go in.
        Store.SetFirstPlayEnd();
        Store.AddStars(10);
        Assert.Equal((5, 4), (Store.Stars, Store.AddStarsCount));

        var collector = Scenes.Add(DriftBottleCollector.Create());
        collector.SetActive(true);
        collector.SetProgress(isForce: false, 0);
        Assert.Contains("1/5", collector.Words());
        collector.Setup();
        Assert.Contains("5/5", collector.Words());
    }

    [Fact]
    public void FivePicksAnHourAndTwentyADay()
    {
        for (int hour = 1; hour <= 4; hour++)
        {
            int picks = 0;
            // Picks until the store refuses, so the count is the hour's real allowance. In the
            // fourth hour 4 * 5 = 20 picks use up the day as well, and the day's limit is the one
            // reported.
            for (; Store.CanPick; picks++)
            {
                Store.PickBottle();
            }

            Assert.Equal((5, hour < 4 ? PickLimit.HourUsedUp : PickLimit.DayUsedUp), (picks, Store.PickLimitState));
            app.Runtime.Clock.Sleep(TimeSpan.FromHours(1));
        }

        Assert.False(Store.CanPick);
        int day = DriftBottleManager.Today;
        // Today repeats after 31 days, so a store that compared the day alone would take next
        // month's date for the same day.
        app.Runtime.Clock.Sleep(TimeSpan.FromDays(31));
        Assert.Equal((day, PickLimit.NewDay), (DriftBottleManager.Today, Store.PickLimitState));
    }

    [Fact]
    public void FreePicksComeBackNextMonth()
    {
        int day = DriftBottleManager.Today;
        for (int pick = 0; pick < 3; pick++)
        {
            Store.RecordFreePickChance(day);
        }

        Assert.False(Store.IsHasFreePickChance(day));
        app.Runtime.Clock.Sleep(TimeSpan.FromDays(31));
        Assert.Equal((day, 3), (DriftBottleManager.Today, Store.GetFreePickOfDayResidue(day)));
    }

    [Fact]
    public void TheHistorySurvivesARestartAndLeavesFilesBesideTheDataFolderAlone()
    {
        // No separator stands between the two parts, so this names a sibling of the data folder
        // that shares its prefix.
        string outside = app.DataFolder + EngineUtil.Md5Sum("/historyBottleMessage");
        File.WriteAllText(outside, "[]");
        var expected = Store.HistoryMessages.ConvertAll(letter => letter.message);
        for (int pick = 0; pick < 12; pick++)
        {
            var local = DriftBottleMessage.Parse("""{"data": {}}""");
            Assert.True(Store.IsNewMessage(local));
            Store.RecordNewMessage(local);
            expected.Add(local.message);
        }

        app.Reopen();

        Assert.Equal(expected, Store.HistoryMessages.Select(letter => letter.message));
        Assert.True(File.Exists(outside));
        File.Delete(outside);
    }

    [Theory]
    [InlineData(25, 101)]
    [InlineData(55, 102)]
    [InlineData(85, 101)]
    [InlineData(16, 101)]
    [InlineData(17, null)]
    public void ALevelTriggersAnActivityThatThenStays(int level, int? id)
    {
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
        var triggered = ActivityHelper.GetCurrentActivity(ActivityHelper.ActivityType.Collection);
        Assert.Equal(id, triggered?.id);

        app.Reopen();
        // Level 1 triggers nothing by itself, as the case of 17 shows, so an activity found now
        // must come from what was stored before the reopening.
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, 1);
        Assert.Equal(triggered?.ToString(), ActivityHelper.GetCurrentActivity(ActivityHelper.ActivityType.Collection)?.ToString());
    }

    [Fact]
    public void ThePackedActivitiesAreTheirReadableSource() =>
        Assert.Equal(Resources.Text("Config/actcfg_source")!.Trim(), LevelManagerNew.GetReContent(Resources.Text("Config/actcfg")!).Trim());
}
