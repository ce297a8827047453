/*
 * Follows a drift bottle through its screens: filling it with a star, sending it, picking one up,
 * paying for more picks and reaching the hourly limit. Most tests open a dialog in an OnlineApp,
 * click by name and compare the words on screen with the state in Store. Those that need an
 * exchange start a LocalServer and sign in through Guest; the others run without one. The last
 * test covers the events when they are switched off.
 */
namespace Tenon.Tests;

public sealed class BottleScreenTests
{
    private const string Letter = "Good luck from the far shore";

    /// <summary>
    /// Looks the instance up on each use, so a test with two players in turn doesn't hold on to the
    /// first one's.
    /// </summary>
    private static DriftBottleManager Store => DriftBottleManager.Instance;

    [Fact]
    public void ABottleIsSentThroughTheServerAndPickedUpByASecondPlayer()
    {
        using var server = new LocalServer();
        // The sender is disposed before the finder starts, because both would use the same static
        // managers; the letter can pass between them only through the server.
        using (var sender = Guest(server))
        {
            Store.AddStars(1);
            sender.Open(() => DialogUtil.ShowDialog(nameof(SendDriftBottleDialog)));
            sender.Click("send");
            // The first click comes with no text typed and must not spend the star. Only the
            // second, with the letter, empties the bottle and raises the capacity to 5.
            Assert.Equal(1, Store.Stars);
            sender.App.Type(Letter);
            sender.Click("send");
            Assert.Equal((0, 5), (Store.Stars, Store.maxCapacity));
        }

        using var finder = Guest(server);
        // The dialog puts the bottle it found into this context, which is why message is read only
        // after the bottle has been opened.
        var pick = new ReceiveDriftBottleDialogContext { isForce = true };
        finder.Open(() => DialogUtil.ShowDialogWithContext(nameof(ReceiveDriftBottleDialog), pick));
        finder.Run(7);
        finder.Click("bottle_open");
        Assert.True(Store.IsReadMessage(pick.message!));

        finder.Open(() => DialogUtil.ShowDialogWithContext(nameof(OpenDriftBottleDialog), new OpenDriftBottleDialogContext(pick)));
        Assert.Contains(Letter, Dialog.Top!.Words());
        finder.Back();
        finder.Open(() => DialogUtil.ShowDialog(nameof(MyBottleDialog)));
        var rows = Dialog.Top!.FindAll<MyBottleCell>();
        // The letter already read shows its text and nothing else, while the second row is still
        // marked as new.
        Assert.Equal([Letter], rows[0].Words());
        Assert.Contains("New", rows[1].Words());
    }

    [Fact]
    public void AFailedSendKeepsTheBottleFull()
    {
        // Started without a server address, so the send can't succeed. The star and the typed text
        // must both remain for another try.
        using var player = new OnlineApp();
        Store.AddStars(1);
        player.Open(() => DialogUtil.ShowDialog(nameof(SendDriftBottleDialog)));
        player.App.Type(Letter);
        player.Click("send");

        Assert.True(Store.IsFull);
        Assert.Contains(Letter, Dialog.Top!.Words());
    }

    [Fact]
    public void PickingAgainIsCountedPaidForAndHeldToTheLimit()
    {
        using var server = new LocalServer();
        using var player = Guest(server);
        UserData.Instance.Coins = 120;
        player.Open(() => DialogUtil.ShowDialog(nameof(DriftBottleInfoDialog)));
        var hub = (DriftBottleInfoDialog)Dialog.Top!;
        player.Click("bottle_pick");

        // With every text known, nothing but starfish comes up.
        for (int text = 0; text < 12; text++)
        {
            Store.RecordNewMessage(DriftBottleMessage.Parse("{}"));
        }

        for (int pick = 1; pick <= 5; pick++)
        {
            // The count already equals the round on entry, since the pick was made by the click
            // before it: the hub's button for round 1, "pick again" for the others.
            Assert.Equal(pick, Store.pickCountOfHour);
            var context = new ReceiveDriftBottleDialogContext
            {
                isHasFreeChance = pick <= 3,
                pickAgain = hub.OnPickClick,
                refreshPickState = hub.RefreshPickState,
            };
            player.Open(() => DialogUtil.ShowDialogWithContext(nameof(ReceiveDriftBottleDialog), context));
            player.Run(7);
            // Three picks are free and each later one costs 50, so the balance runs 120, 120, 120,
            // 70, 20.
            Assert.Equal(120 - 50 * Math.Max(0, pick - 3), VariantPlay.Coins);
            if (pick == 3)
            {
                // The pick just made was free, but the next one is not.
                UserData.Instance.Coins = 49;
                player.Click("bottle_pick_again");
                Assert.IsType<ShopDialog>(Dialog.Top);
                player.Back();
            }

            // Puts back the 120 coins after the shop detour in round 3. After round 5 it gives
            // 500, so a refused sixth pick is down to the limit and not to a lack of money.
            UserData.Instance.Coins = pick < 5 ? 120 - 50 * Math.Max(0, pick - 3) : 500;
            player.Click("bottle_pick_again");
        }

        Assert.Equal(5, Store.pickCountOfHour);
        // The wait is an hour less the time the test has already used up, hence a range.
        Assert.InRange(hub.limitSeconds, 3500, 3600);
        Assert.Null(player.App.Reachable("bottle_pick"));
    }

    /// <summary>
    /// The last case starts one level past the final one and must be offered the final level, not
    /// one that doesn't exist.
    /// </summary>
    [Theory]
    [InlineData(nameof(DriftBottleInfoDialog), "Send", 3, 3)]
    [InlineData(nameof(DriftBottleGuideDialog), "play", 3, 3)]
    [InlineData(nameof(DriftBottleGuideDialog), "play", GameDefine.MAIN_GAME_MAX_LEVEL + 1, GameDefine.MAIN_GAME_MAX_LEVEL)]
    public void AnEmptyBottleLeadsToTheNextMainLevel(string dialog, string button, int highest, int offered)
    {
        using var player = new OnlineApp(highestLevel: highest);
        player.Open(() => DialogUtil.ShowDialog(dialog));
        Assert.Contains("0/1", Dialog.Top!.Words());

        player.Click(button);

        Assert.Equal(offered, Assert.IsType<ElementCollectDialog>(Dialog.Top).dialogContext.levelInfo.curLevel);
    }

    [Fact]
    public void TheSwitchedOffEventsOpenNothing()
    {
        using var player = new OnlineApp(highestLevel: 21, profile: OnlineApp.SignedIn);
        // Reports a passed level first, as an occasion on which the events could have opened.
        EventsManager.Instance.OnLevelPassed();
        var home = Scenes.Find<MainController>()!;

        player.Open(home.OnConstellationClick);
        player.Open(home.OnDriftBottleClick);

        Assert.Null(Dialog.Top);
        Assert.False(ConstellationIntroduceDialog.IsShowEvents() || DriftBottleGuideDialog.IsShowEvents());
        Assert.Empty(Scenes.FindAll<SocialEventEntry>());
    }

    /// <summary>
    /// Signs a new guest in on the given server and checks that it worked, so a failed login shows
    /// up here and not in a later step. The caller disposes the returned app.
    /// </summary>
    private static OnlineApp Guest(LocalServer server)
    {
        var player = new OnlineApp(server.Url, highestLevel: 3);
        player.Open(() => new AutoGuestLogin(null, HttpRequest.Instance.Node, null, null).Login());
        Assert.True(LoginHelper.IsLoggedIn());
        return player;
    }
}
