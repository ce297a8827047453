/*
 * Tests how coins and props are paid, shown and kept across restarts. The gift tests claim through
 * Claim, then restart the app, either killed or after time away, to see what was saved. The
 * animation tests compare the profile with the counter on screen, because the two may differ while
 * coins are in flight. Profiles start with 200 coins and no props, and the expected totals build
 * on that.
 */
using System.Globalization;
using System.IO;

namespace Tenon.Tests;

public sealed class CoinTests
{
    private static (int Coins, int Refresh, int Rotate) Holdings =>
        (Home.Profile.Coins, Home.Profile.RefreshCount, Home.Profile.TransformWidgetCount);

    [Fact]
    public void TheDailyRewardPaysOnceADayHoweverFastItIsTappedAndSurvivesACrash()
    {
        using var app = Home.Start(highestLevel: 20);
        Claim(app, "daily_entry", "Claim");
        // One daily reward is 300 coins and five of each prop, so 200 becomes 500 although Claim
        // taps four times.
        Assert.Equal((500, 5, 5), Holdings);
        Assert.False(Scenes.Find<HomeVipEntry>()!.dot.IsActive);

        app.Restart(killed: true);
        // The daily button can still be tapped after the claim, so the repeated taps themselves
        // must pay nothing.
        Claim(app, "daily_entry", "Claim");
        Assert.Equal((500, 5, 5), Holdings);

        // Twelve hours away are enough on the app's clock for the gift to be offered again.
        app.Restart(away: TimeSpan.FromHours(12));
        Assert.True(Scenes.Find<HomeVipEntry>()!.dot.IsActive);
        Claim(app, "daily_entry", "Claim");
        app.Run(3);
        Assert.Equal((800, 10, 10), Holdings);
        Assert.Null(Dialog.Top);
    }

    [Fact]
    public void TheShopsCoinsPayOnceADayHoweverFastTheyAreTappedAndSurviveACrash()
    {
        using var app = Home.Start(highestLevel: 20);
        Claim(app, "shop", "shop_free");
        Assert.Equal(250, Home.Profile.Coins);

        app.Restart(killed: true);
        app.Click("shop");
        app.WaitFor<ShopDialog>();
        // Unlike the daily reward, a claimed shop gift leaves no button to tap.
        Assert.Null(app.Reachable("shop_free"));
        Assert.Equal(250, Home.Profile.Coins);

        app.Restart(away: TimeSpan.FromHours(12));
        Claim(app, "shop", "shop_free");
        app.Run(3);
        Assert.Equal(300, Home.Profile.Coins);
        Assert.Null(Scenes.Find("shop_free"));
    }

    [Theory]
    [InlineData("daily_entry", "Claim", 500)]
    [InlineData("shop", "shop_free", 250)]
    public void AGiftWhoseClaimTheDiskRefusedIsNotPaidTwice(string entry, string button, int coins)
    {
        using var app = Home.Start(highestLevel: 20);
        KVStorage.SetInt("filler", 1);
        // Writes a good save first, so that the kill below has an earlier state to fall back on.
        KVStorage.Flush();
        // A directory now occupies the path of the temporary file, so the next save can't be
        // written there.
        Directory.CreateDirectory(Path.Join(app.DataFolder, KeyValueFile.FileName + SafeFile.TemporarySuffix));
        Claim(app, entry, button);
        app.Run(3);
        app.Restart(killed: true);
        app.Click(entry);
        app.Run(0.6f);
        // Either outcome is allowed: the claim survived and the button is gone or dead, or both
        // claim and coins were lost and it pays now. The total must show exactly one payment in
        // both cases.
        if (app.Reachable(button) is { } again)
        {
            app.Click(again);
            app.Run(3);
        }

        Assert.Equal(coins, Home.Profile.Coins);
    }

    [Fact]
    public void BothGiftsPayWhenTakenInQuickSuccession()
    {
        using var app = Home.Start(highestLevel: 20);
        Claim(app, "daily_entry", "Claim");
        app.Click("close");
        // The wait is short enough that the first gift's coins are still flying when the second is
        // claimed, as the isRunning check confirms.
        app.Run(0.45f);
        Claim(app, "shop", "shop_free");

        Assert.True(CollectCoinsAnim.Instance.isRunning);
        Assert.Equal(550, Home.Profile.Coins);
        // The label must show both gifts, 200 + 300 + 50, and not a total taken before the second
        // one.
        Assert.Contains(Dialog.Top!.FindAll<Label>(), label => label.Text == "550");
    }

    /// <summary>
    /// The step is the amount divided by the landings, rounded down, and the last landing makes up
    /// the rest. For 50 coins in 15 landings the step is 3: the counter runs 1000, 1003 and on to
    /// 1042, then jumps to 1050.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 1)]
    [InlineData(50, 15, 3)]
    [InlineData(300, 20, 15)]
    public void AStreamCountsUpInStepsAndCompletesBeforeItsLastCoinLands(int coins, int landings, int step)
    {
        using var app = Home.Start(highestLevel: 2);
        var counter = Scenes.Add(new Label("1000"));
        var shown = new List<string>();
        string? atCompletion = null;
        CollectCoinsAnim.Instance.Collect(coins, Vector2.Zero, Vector2.One, counter, isAddCoins: false, () => atCompletion = counter.Text);
        for (int frame = 0; frame < 200; frame++, app.Step())
        {
            shown.Add(counter.Text);
        }

        Assert.Equal([.. Enumerable.Range(0, landings).Select(i => $"{1000 + i * step}"), $"{1000 + coins}"], shown.Distinct());
        Assert.NotNull(atCompletion);
        // The text caught by the callback differs from the final one, which shows that completion
        // came before the last landing.
        Assert.NotEqual(counter.Text, atCompletion);
        // With isAddCoins off the stream is only a picture, so the profile keeps its 200.
        Assert.Equal(200, Home.Profile.Coins);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(100, 30)]
    public void JumpingCoinsArePaidAtOnceAndCountedAsTheyLand(int coins, int shown)
    {
        using var app = Home.Start(highestLevel: 2);
        var counter = Scenes.Find<MainController>()!.coinText;
        int completions = 0;
        CoinsAnimation.CreateCoins(coins, Home.Map.Node, Vector2.Zero, () => completions++);
        app.Run(1);
        // After a second the profile already holds the coins while the counter still shows 200. A
        // payment of 100 is drawn as only 30 coins.
        Assert.Equal((shown, 200 + coins, "200"), (Scenes.FindAll<CoinAnim>().Count, Home.Profile.Coins, counter.Text));

        var counted = new List<int>();
        for (int frame = 0; frame < 2 * RuntimeClock.StepsPerSecond; frame++, app.Step())
        {
            counted.Add(int.Parse(counter.Text, CultureInfo.InvariantCulture));
        }

        // The counter may pause but must not fall.
        Assert.Equal(counted.Order(), counted);
        Assert.Equal(coins > 1, counted.Any(count => count > 200 && count < 200 + coins));
        // Math.Sign gives the expected number of callbacks: none for 0 coins and one for any
        // larger amount.
        Assert.Equal((0, 200 + coins, Math.Sign(coins)), (Scenes.FindAll<CoinAnim>().Count, counted[^1], completions));
    }

    [Fact]
    public void PropsAndStrayCoinsFlyWithoutCreditingAnything()
    {
        using var app = Home.Start(highestLevel: 2);
        int completions = 0;
        CollectPropAnimation.CreateProp(2, RewardType.Rotate, Home.Map.Node, Vector2.Zero, () => completions++);
        CollectPropAnimation.CreatePropStar(1, RewardType.Star, Home.Map.Node, Vector2.Zero, new Vector2(1, 3), () => completions++);
        // This coin is created without CreateCoins, so nothing directs it. It must still remove
        // itself within the four seconds below.
        var stray = Resources.Instantiate(CoinAnim.TemplatePath);
        Assert.Contains("+2", app.Texts());
        app.Run(4);

        Assert.Equal((2, false, (200, 0, 0)), (completions, stray.IsLive(), Holdings));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShortageDialogsLeadToAShopThatTheBackKeyCloses(bool isOffer)
    {
        using var app = Home.Start(highestLevel: 2);
        if (isOffer)
        {
            LimitOfferDialog.ShowDialog();
        }
        else
        {
            CoinNotEnoughDialog.ShowDialog();
        }

        app.Run(1);
        app.Click("shop");
        app.WaitFor<ShopDialog>();
        app.PressKey(Key.Escape);
        app.Run(1);

        // One press must leave no dialog at all, so the shortage dialog may not remain beneath the
        // shop.
        Assert.Empty(Scenes.FindAll<Dialog>());
    }

    [Fact]
    public void TheShopCallsBackOnceWhenClosed()
    {
        using var app = Home.Start(highestLevel: 2);
        int closings = 0;
        ShopDialog.ShowDialogAction(() => closings++);
        var shop = app.WaitFor<ShopDialog>();
        app.Click("close");
        // Closing the shop again by hand must not call back a second time.
        shop.Close();

        Assert.Equal(1, closings);
    }

    /// <summary>Opens a dialog from the home page and hammers its button.</summary>
    private static void Claim(TestApp app, string entry, string button)
    {
        app.Click(entry);
        app.Run(0.6f);
        // The position is read once and the taps go to that place, so the later ones land there
        // even if the button has gone by then.
        var place = app.Reachable(button)!.ScreenPosition;
        for (int tap = 0; tap < 4; tap++)
        {
            app.Click(place);
        }
    }
}
