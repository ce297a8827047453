/*
 * Tests the event screens, their reward dialogs and the hidden home entries that lead to them.
 * Screens are instantiated straight from their template paths over a running home page. The chest
 * tests begin with StartEvents, because a chest needs a running event, and feed stars through
 * AddStars, which returns once the screen reports them collected. Results are compared in the
 * profile and in the saved event record.
 */
namespace Tenon.Tests;

/// <summary>The switched-off screens, reached by their templates.</summary>
public sealed class EventScreenTests
{
    [Fact]
    public void TheCommonChestPaysOnceAndCompletesItsEvent()
    {
        using var app = StartEvents();
        var screen = Resources.Instantiate<ChestCollection>(CommonChestCollection.TemplatePath);
        AddStars(app, screen, 9);
        Assert.Contains("9 / 10", app.Texts());
        // The event has just started and lasts 24 hours, so the countdown is a few seconds below
        // that.
        Assert.Contains(app.Texts(), text => text.StartsWith("23:59:", StringComparison.Ordinal));
        Assert.Equal(200, Home.Profile.Coins);

        AddStars(app, screen, 1);
        // The tenth star fills the chest and pays 100 coins. This eleventh one must not pay again.
        AddStars(app, screen, 1);
        Assert.Equal((300, EventsState.Complete), (Home.Profile.Coins, EventSchedulerTests.Stored(EventsType.CommonChestQuest).state));
    }

    [Fact]
    public void AStarKilledAtAnyWriteKeepsTheChestItOpensOnlyWithItsReward()
    {
        using var app = StartEvents();
        var screen = Resources.Instantiate<ChestCollection>(CommonChestCollection.TemplatePath);
        var kills = new KillPoints(app);
        AddStars(app, screen, 10);

        var states = kills.Read(() => (
            (EventsProgressManager.Instance.RestoreProgress(CommonChestQuestManager.PrefKeyProgress_Common) as ChestQuestProgress)?.Progress ?? 0,
            Home.Profile.Coins));
        Assert.Equal((10, 300), states[^1]);
        // The only states allowed are the one before the stars and the one with 10 stars and 300
        // coins. A full chest with 200 coins, or the reward without its stars, would mean that the
        // two were saved apart.
        Assert.All(states, state => Assert.True(state == states[0] || state == states[^1], $"{state} in {string.Join(", ", states)}"));
    }

    [Fact]
    public void TheSuperChestPaysEachThresholdOnce()
    {
        using var app = StartEvents();
        // Progress is put in by another quest type first, so the chest starts part filled before
        // stars are added.
        SuperChestQuestManager.Instance.SaveProgress(QuestType.CollectSurprise, 8);
        var screen = Resources.Instantiate<ChestCollection>(SuperChestCollection.TemplatePath);
        AddStars(app, screen, 15);
        AddStars(app, screen, 1);
        Assert.Equal((350, 2, 2), (Home.Profile.Coins, Home.Profile.TransformWidgetCount, Home.Profile.RefreshCount));
        Assert.Single(screen.FindAll<Image>(), image => image.Sprite?.Name == "home/chest_super");

        // Far more stars than needed must pay only the remaining 300 coins and complete the event.
        AddStars(app, screen, 99);
        Assert.Equal((650, EventsState.Complete), (Home.Profile.Coins, EventSchedulerTests.Stored(EventsType.SuperChestQuest).state));
    }

    [Fact]
    public void ACrownIsCountedAtOnceAndShownWhenItLands()
    {
        using var app = Home.Start(highestLevel: 2);
        var screen = Resources.Instantiate<RankingCrownCollection>(RankingCrownCollection.TemplatePath);
        app.Step();
        screen.AddCrown(null);
        // The score is saved at once, before the crown lands, so leaving the screen early can't
        // lose it.
        Assert.Equal((1, "0"), (Prefs.GetInt(TimeLimitRankingManager.PrefKeyScore), screen.Find<Label>()!.Text));

        app.Run(0.7f);
        Assert.Equal("1", screen.Find<Label>()!.Text);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(0)]
    public void TheEventRewardDialogPaysEverythingItShowsAndCloses(int coins)
    {
        using var app = Home.Start(highestLevel: 2);
        ActivityRewardDialog.ShowDialog(EventsType.Constellation, coins, 1, 2);
        Assert.Null(Dialog.Top);

        // The dialog's own ShowDialog opens nothing, as the check above shows, so it is opened by
        // name here.
        DialogUtil.ShowDialogWithContext(
            nameof(ActivityRewardDialog), new ActivityRewardDialogContext { coinNum = coins, rotationNum = 1, changeNum = 2 });
        var claim = app.WaitFor<ActivityRewardDialog>().Find("Claim")!;
        app.Click(claim);
        // The second click and the Escape key both arrive after the claim and must not pay again.
        // With 0 coins the props are still paid and the dialog still closes.
        app.Click(claim);
        app.PressKey(Key.Escape);
        app.Run(4);
        Assert.Equal((200 + coins, 1, 2), (Home.Profile.Coins, Home.Profile.TransformWidgetCount, Home.Profile.RefreshCount));
        Assert.Null(Dialog.Top);
    }

    [Theory]
    [InlineData("heroes", typeof(CharacterListDialog))]
    [InlineData("hero_shop", typeof(CapsuleDialog))]
    [InlineData("offer_entry", typeof(LimitOfferDialog))]
    [InlineData("constellation_title", null)]
    public void AHiddenHomeEntryStillLeadsToItsScreen(string name, Type? screen)
    {
        using var app = Home.Start(highestLevel: 20);
        var entry = Home.Page.Find(name)!;
        // An entry shows only if all its ancestors are active, so each node from the entry up to
        // the page is switched on.
        for (var node = entry; node != Home.Page.Node; node = node.Parent!)
        {
            node.SetActive(true);
        }

        app.Click(name);
        // The row with a null type expects that the click opens no dialog.
        Assert.Equal(screen, Dialog.Top?.GetType());
    }

    [Fact]
    public void TheJigsawIntroductionOffersNoPlayBeforeItsLevel()
    {
        // Home.Start marks the introduction as seen. The action given here runs after that, so
        // deleting the key makes it unseen again.
        using var app = Home.Start(highestLevel: 9, profile: () => Prefs.DeleteKey(PuzzleGameEventsDialog.PrefKey_IsFirstShow));
        Assert.False(PuzzleGameEventsDialog.IsShowEvents());
        PuzzleGameEventsDialog.ShowDialog(isOpen: false);
        app.WaitFor<PuzzleGameEventsDialog>();

        Assert.Contains("Unlocks at level 10", app.Texts());
        Assert.Null(app.Reachable("play"));
    }

    [Fact]
    public void TheJigsawIntroductionStartsTheLineAndClearsItsDot()
    {
        using var app = Home.Start(highestLevel: 10, profile: () => Prefs.DeleteKey(PuzzleGameEventsDialog.PrefKey_IsFirstShow));
        // At level 10 the introduction opens by itself, so nothing is clicked to show it.
        app.WaitFor<PuzzleGameEventsDialog>();
        app.Click("play");
        app.Run(2);

        Assert.Equal(LevelNodeType.PuzzleNode, BranchPlayManager.Instance.TryGetConsignNodeType());
        Assert.True(KVStorage.GetBool(HomeEntryManager.RED_DOT_KEY_MINI, false));
    }

    private static TestApp StartEvents()
    {
        var app = Home.Start(highestLevel: 36);
        // One passed level starts both the common and the super chest event, which the chest tests
        // rely on.
        EventsManager.Instance.OnLevelPassed();
        return app;
    }

    private static void AddStars(TestApp app, ChestCollection screen, int stars)
    {
        bool done = false;
        app.Step();

        // Stars come in a step of the game, as a win's would.
        app.Runtime.Post(() => screen.AddStar(Scenes.Add(new Image("ui/star")), stars, () => done = true));
        // Waiting for the callback lets callers check coins and records straight after this
        // method.
        app.RunUntil(() => done, what: "the stars to be collected");
    }
}
