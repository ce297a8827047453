/*
 * Checks how lives are spent, recovered, bought and shown. Most tests write a number of lives and
 * a countdown start with Store before the launch, then move the calendar with Pass and compare the
 * manager with what the screen says. The expected numbers rest on a recovery period of 300 seconds
 * and a full count of 5.
 */
namespace Tenon.Tests;

public sealed class LivesTests
{
    private static EnergyManager Lives => EnergyManager.Instance;

    /// <summary>
    /// Has to run in the profile step, before the app reads the two keys. The second key holds the
    /// Unix second at which the countdown began, so 310 seconds ago means one whole period and 10
    /// seconds of the next.
    /// </summary>
    internal static void Store(int lives, int secondsAgo)
    {
        Prefs.SetInt("wm_hearts", lives);
        Prefs.SetInt("wm_cdt", TimeUtil.GetCurrentUnixTimeStamp() - secondsAgo);
    }

    [Fact]
    public void ANewPlayersExtraLivesEndWithTheFirstRecovery()
    {
        using var app = Home.Start(highestLevel: 2, withLives: true);
        Assert.Equal("10 Lives", TopBar());
        Assert.Equal(9, Lives.ConsumeHeart());
        // Just over a second gives the top bar time to take up the new count.
        app.Run(1.1f);
        Assert.Equal("9 Lives", TopBar());

        // From 9 lives the first recovery doesn't lead to 10: it brings the count down to the full
        // 5 and ends the countdown, stored as 0.
        Pass(app, 300);
        Assert.Equal((5, 0), (Lives.Hearts, Prefs.GetInt("wm_cdt")));
        Assert.Equal("5  Full", TopBar());

        // The word's label is found before the number's, so the order is reversed to read as "10
        // Lives". The second space in "5  Full" belongs to the label's own text.
        string TopBar() => string.Join(' ', Home.Page.Find("Lives")!.FindAll<Label>().Where(label => label.Text != "").Select(label => label.Text).Reverse());
    }

    [Fact]
    public void LivesComeBackOneAPeriodAlsoWhileTheGameIsClosed()
    {
        using var app = Home.Start(highestLevel: 2, withLives: true, profile: () => Store(lives: 0, secondsAgo: 0));
        Assert.Equal(0, Lives.ConsumeHeart());
        Pass(app, 300);
        Pass(app, 300);
        Assert.Equal(2, Lives.Hearts);

        // 650 seconds are two periods and 50 seconds, so 2 lives become 4 and about 250 seconds
        // remain, less what the app itself has run.
        app.Restart(killed: true, away: TimeSpan.FromSeconds(650));
        Assert.Equal(4, Lives.Hearts);
        Assert.InRange(Lives.GetHeartCountingTimeLeft(), 235, 250);
        // Setting the calendar back an hour must not take lives away.
        app.Runtime.Clock.ShiftCalendar(TimeSpan.FromHours(-1));
        Lives.AutoFillHearts();
        Assert.Equal(4, Lives.Hearts);
        // 3600 seconds make up for the hour set back and 250 cover the longest wait still
        // possible, so the fifth life is certain to come.
        Pass(app, 3600 + 250);
        Assert.Equal((5, 0), (Lives.Hearts, Lives.StartCountDownTime));
    }

    [Fact]
    public void ARefillCostsCoinsAndStopsEveryCountdown()
    {
        using var app = Home.Start(highestLevel: 2, withLives: true, profile: () => Store(lives: 1, secondsAgo: 310));
        app.Click("Lives");
        app.WaitFor<EnergyDialog>();
        app.Click("Refill");

        int ticks = 0;
        // Listening starts only after the refill, so a single tick in the next 3 seconds would
        // mean that a countdown is still running.
        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNTDOWN_CHANGE, _ => ticks++);
        app.Run(3);
        Assert.Equal((5, 100, 0), (Lives.Hearts, Home.Profile.Coins, ticks));
    }

    [Fact]
    public void ARefillWithTooFewCoinsOpensTheShopAndChargesNothing()
    {
        using var app = Home.Start(highestLevel: 2, withLives: true, profile: () => Store(lives: 2, secondsAgo: 0));
        Home.Profile.Coins = 99;
        app.Click("Lives");
        app.WaitFor<EnergyDialog>();
        app.Click("Refill");

        Assert.IsType<ShopDialog>(Dialog.Top);
        Assert.Equal((2, 99), (Lives.Hearts, Home.Profile.Coins));
    }

    [Fact]
    public void TheTopBarAndTheLivesDialogTellTheSameTimeEveryFrame()
    {
        using var app = Home.Start(highestLevel: 2, withLives: true, profile: () => Store(lives: 0, secondsAgo: 200));
        // An odd fraction of a second puts the dialog's opening out of step with the bar's own
        // seconds, which would show two separate timers drifting apart.
        app.Run(0.37f);
        app.Click("Lives");
        var dialog = app.WaitFor<EnergyDialog>();
        Label bar = Home.Page.Find("Lives")!.FindAll<Label>().Single(label => label.Text.Contains(':'));
        Label inDialog = dialog.FindAll<Label>().Single(label => label.Text.Contains(':'));

        for (int frame = 0; frame < 300; frame++)
        {
            app.Step();
            Assert.Equal(bar.Text, inDialog.Text);
        }

        // 100 of the 300 seconds were left at launch, and some 6 seconds of play leave 94, shown
        // as 01:34.
        Assert.Equal("01:34", inDialog.Text);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(5)]
    public void TheTopBarsWordForTheLivesFitsInEveryLanguage(int lives)
    {
        using var app = Home.Start(highestLevel: 2, withLives: true, profile: () => Store(lives, secondsAgo: 0));
        Label word = Home.Page.Find("Lives")!.FindAll<Label>()[0];
        foreach (string language in LanguageManager.Instance.configLanguage)
        {
            LanguageManager.Instance.SelectLang(language);
            app.Step();
            // 10 is above the maximum and takes the plain word, while 5 is exactly full and takes
            // the other.
            string expected = LocalizedText.Text(lives > EnergyManager.MaxHeartCount ? "lives" : "lives_full");
            Assert.True(word is { Fits: true, FittedFontSize: >= 32 } && word.Text.Trim() == expected, $"{language} {word.Text}");
        }
    }

    /// <summary>
    /// Moves the calendar without playing the time through, then runs a moment so that the game
    /// notices the jump.
    /// </summary>
    private static void Pass(TestApp app, int seconds)
    {
        app.Runtime.Clock.ShiftCalendar(TimeSpan.FromSeconds(seconds));
        app.Run(0.1f);
    }
}
