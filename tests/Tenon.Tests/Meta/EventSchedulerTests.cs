/*
 * Tests how timed events are started, expired, completed and rewarded, and how their records
 * outlive a restart. Passing a level is what makes EventsManager start events, so most tests call
 * OnLevelPassed or win a level first. Time moves through Restart with an away span, and results
 * are read from the managers or, through Stored, from the saved record. Damaged records are
 * planted through the profile action or by overwriting a key before a restart.
 */
namespace Tenon.Tests;

public sealed class EventSchedulerTests
{
    private static EventsManager Events => EventsManager.Instance;

    [Fact]
    public void OneRowOfATypeRunsAtATimeHighestIdFirstAndNoneTwice()
    {
        using var app = Home.Start(highestLevel: 70);
        Assert.Equal("", Events.HasRewardNotGot(out _, out _, out _));

        Events.OnLevelPassed();
        // The second pass must not start another row while one of the same type is running.
        Events.OnLevelPassed();
        Assert.Equal(7, Events.GetEventsUnlockModel(EventsType.CommonChestQuest)!.Id);
        // The match is exact, so no frames may run between the passes and this line.
        Assert.Equal(SyncData.Now.AddHours(24), Events.GetEventEndDate(EventsType.CommonChestQuest));

        Events.OnEventComplete(EventsType.CommonChestQuest);
        Events.OnLevelPassed();
        // Row 7 is used up by its completion, which lets the next lower eligible row, 2, start.
        Assert.Equal(2, Events.GetEventsUnlockModel(EventsType.CommonChestQuest)!.Id);
        Events.OnEventExpired(EventsType.CommonChestQuest);
        Events.OnLevelPassed();
        // With 7 completed and 2 expired no row is left, so another pass leaves the expired record
        // in place.
        Assert.Equal(EventsState.Expired, Stored(EventsType.CommonChestQuest).state);
    }

    /// <summary>
    /// The window runs from the event's level, 20, up to 22. The answer is that level and not the
    /// player's, and -1 means not eligible.
    /// </summary>
    [Theory]
    [InlineData(19, -1)]
    [InlineData(20, 20)]
    [InlineData(22, 20)]
    [InlineData(23, -1)]
    public void TheConstellationIsEligibleOnlyNearItsLevel(int highest, int answer)
    {
        using var app = Home.Start(highest);

        Assert.Equal(answer, Events.GetCurrentPassLevelId(EventsType.Constellation));
    }

    [Fact]
    public void AWinStartsEventsThatExpireWhileTheGameIsClosed()
    {
        using var app = Home.Start(highestLevel: 26);
        app.Click("HomePlay");
        app.Play().WinAndGoHome();
        // The end date is stored with seven decimals of a second and no time zone. A change of
        // format would show here.
        Assert.Matches("""dateEnd": "\d{4}-\d\d-\d\dT[\d:]{8}\.\d{7}""", Prefs.GetString(EventsManager.PrefKeyAllOpenEvents));

        // After 25 hours the 24-hour chest quest has run out but the ranking has not, so there is
        // no ranking reward yet.
        app.Restart(killed: true, away: TimeSpan.FromHours(25));
        Assert.Equal(EventsState.Expired, Stored(EventsType.CommonChestQuest).state);
        Assert.Equal(EventsState.Start, Stored(EventsType.TimeLimitRanking).state);
        Assert.False(TimeLimitRankingManager.Instance.HasRewards());

        app.Restart(away: TimeSpan.FromHours(24));
        // At 49 hours in all the ranking has ended too, and its reward is waiting.
        Assert.Equal("TimeLimitRanking", Events.HasRewardNotGot(out _, out _, out _));
        Assert.True(TimeLimitRankingManager.Instance.HasRewards());
    }

    /// <summary>
    /// The rows hold a text cut off midway, a number in place of a date, and a started event
    /// without an end date beside a null record. In each case the next pass must start the chest
    /// quest as usual.
    /// </summary>
    [Theory]
    [InlineData("{\"CommonChestQuest\": {\"ty", "")]
    [InlineData("{\"CommonChestQuest\": {\"dateEnd\": 7}}", "GrowFlowers")]
    [InlineData("{\"GrowFlowers\": {\"type\": \"GrowFlowers\", \"state\": \"Start\"}, \"SuperChestQuest\": null}", "Fireworks")]
    public void DamagedRecordsCountAsAbsent(string records, string lastType)
    {
        using var app = Home.Start(highestLevel: 12, profile: () =>
        {
            Prefs.SetString(EventsManager.PrefKeyAllOpenEvents, records);
            Prefs.SetString(EventsManager.LastCompleteType, lastType);
        });
        Events.OnLevelPassed();

        Assert.Equal("", Events.HasRewardNotGot(out _, out _, out _));
        Assert.Equal(EventsState.Start, Stored(EventsType.CommonChestQuest).state);
    }

    [Fact]
    public void RankingRewardsPileUpUntilOneClaimPaysThemAll()
    {
        // The saved rewards begin as broken text, which must count as an empty list.
        using var app = Home.Start(highestLevel: 2, profile: () => Prefs.SetString(TimeLimitRankingManager.PrefKeyReward, "[{"));
        var ranking = TimeLimitRankingManager.Instance;
        ranking.OnEventExpired();
        ranking.OnEventExpired();
        ranking.ClaimRewards();
        ranking.ClaimRewards();

        // Both expiries are paid by the first claim, 1000 coins on top of 200, and the second
        // claim finds nothing.
        Assert.Equal((1200, 6, false), (Home.Profile.Coins, Home.Profile.TransformWidgetCount, ranking.HasRewards()));
    }

    [Fact]
    public void EveryItemOfTheTableCreditsItsOwnKind()
    {
        using var app = Home.Start(highestLevel: 2);
        // The count equals the item id, so an amount credited to the wrong kind would show. Item
        // 99 must pass without an error or a credit.
        foreach (int item in (int[])[1, 2, 3, 4, 99])
        {
            RewardsSavingManager.Instance.Save(item, count: item);
        }

        Assert.Equal((201, 2, 3), (Home.Profile.Coins, Home.Profile.TransformWidgetCount, Home.Profile.RefreshCount));
        Assert.Contains(GameModelManager.Instance.ItemsTable.GetModel(4)!.Link, HeroDataManager.Instance.GetUnlockHeroes());
    }

    [Fact]
    public void DailyQuestsAdvanceOneAtATimeAndLastADay()
    {
        using var app = Home.Start(highestLevel: 2);
        var quests = DailyQuestManager.Instance.GetProgressList();
        int[] drawn = [.. quests.Select(quest => quest.QuestId)];
        Assert.Equal(5, drawn.Distinct().Count());
        // The amount is far above the target, and the check after the restart expects it to be
        // capped at the quest's Total.
        DailyQuestManager.Instance.SaveProgress((QuestType)quests[0].QuestModel!.QuestType, 9999);

        app.Restart(killed: true, away: TimeSpan.FromHours(23));
        quests = DailyQuestManager.Instance.GetProgressList();
        Assert.Equal(drawn, quests.Select(quest => quest.QuestModel!.Id));
        Assert.Equal([quests[0].Total, 0, 0, 0, 0], quests.Select(quest => quest.Progress));

        // The 23 hours and this one make a full day, after which progress starts again from 0.
        app.Restart(away: TimeSpan.FromHours(1));
        Assert.All(DailyQuestManager.Instance.GetProgressList(), quest => Assert.Equal(0, quest.Progress));
    }

    [Fact]
    public void ChestProgressSurvivesARestartButNotItsEventNorDamage()
    {
        using var app = Home.Start(highestLevel: 70);
        Events.OnLevelPassed();
        CommonChestQuestManager.Instance.SaveProgress(QuestType.CollectStar, 13);
        // A text cut off midway must be read as no progress.
        KVStorage.SetString(SuperChestQuestManager.PrefKeyProgress_Super, "{\"Total\": 40, \"Progr");

        app.Restart();
        // 13 stars were saved but the chest holds only 10, so the surplus is dropped.
        Assert.Equal(10, CommonChestQuestManager.Instance.GetChestProgress().Progress);
        Assert.Equal(0, SuperChestQuestManager.Instance.GetChestProgress().Progress);
        Events.OnEventComplete(EventsType.CommonChestQuest);
        Events.OnLevelPassed();
        // The full chest belonged to the completed event, and the newly started one must begin
        // unfilled.
        Assert.False(CommonChestQuestManager.Instance.IsChestComplete());
    }

    /// <summary>
    /// Reads the saved text and not the manager's memory, so tests see what a restart would find.
    /// It throws if no record of the type is stored.
    /// </summary>
    internal static EventsPref Stored(EventsType type) =>
        JsonRecordSerializer.LoadJsonText<Dictionary<EventsType, EventsPref>>(Prefs.GetString(EventsManager.PrefKeyAllOpenEvents))![type];
}
