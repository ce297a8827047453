/*
 * Drives the platform layer, the server clock and the player's counters against a scripted native
 * side. The test framework builds a new instance for each case, so the constructor gives every
 * case its own ScriptedSide and app. Native calls return the script's Answer, and callbacks wait
 * in its queue until the running app takes them.
 */
namespace Tenon.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly ScriptedSide side = new();
    private readonly TestApp app;

    public PlatformTests()
    {
        app = TestApp.Bare(prepare: runtime => runtime.Provide<INativeSide>(side));
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("""{"energy_enable":"1","widgets_rate2":2}""", true, 2)]
    [InlineData("""{"energy_enable":2,"widgets_rate2":3}""", false, 0)]
    [InlineData("""{"energy_enable":{},"widgets_rate2":-1}""", false, -1)]
    [InlineData("""{"energy_enable":1.5,"widgets_rate2":2.9}""", false, 0)]
    [InlineData("{", false, 0)]
    public void SwitchesAreReadLeniently(string config, bool energy, int rates)
    {
        // Answer is still null during Initialize, so the switches must come from a call made
        // later. The string "1" turns energy on and 2 does not; 2.9 reads as 0 rather than being
        // cut to 2, while -1 is kept.
        Reg.PlatformAPI.Initialize();
        side.Answer = config;

        Assert.Equal((energy, rates), (ConfigController.IsEnergyEnable(), TestHelper.GetWidgetsRatesTestId()));
    }

    [Fact]
    public void AMissingClassLeavesItAndTheLaterOnesAtTheirDefaults()
    {
        // The header still gets the native answer, while the remote string and the notification
        // switch keep their defaults, "" and true.
        side.Missing = NativeClasses.Notifications;
        side.Answer = "native";
        Reg.PlatformAPI.Initialize();

        Assert.Equal(
            ("native", "", true),
            (Reg.PlatformAPI.GetHttpHeader(), Reg.PlatformAPI.GetStringByRemoteKey("key"), Reg.PlatformAPI.IsNotificationOn()));
    }

    [Fact]
    public void TheServerClockIgnoresTheDevicesOnceItIsTold()
    {
        Scenes.Add(new NativeCallbackPump());
        var clock = Scenes.Add(new SyncData());
        Deliver("1000");
        // Text that is no number leaves the earlier time standing. The clock then follows running
        // time: 1000 plus about 2.7 seconds reads 1003, in spite of the calendar's jump of a day.
        Deliver("soon");
        app.Runtime.Clock.ShiftCalendar(TimeSpan.FromDays(1));
        app.Run(2.7f);
        Assert.Equal(1003, clock.GetServerTimestamp());

        // Zero takes the server's time away again, and the clock falls back to the device's,
        // shifted day included.
        Deliver("0");
        Assert.Equal(Clock.Now, clock.ServerTime);

        void Deliver(string time)
        {
            side.Callbacks.Enqueue(new NativeCallback("SyncData", "OnTimestampSynced", time));
            // Queuing alone changes nothing; the step gives the pump a frame in which to take the
            // callback.
            app.Step();
        }
    }

    [Fact]
    public void TheProfileClampsSpendingAndWrapsPastTheLastLevel()
    {
        var player = UserData.Instance;
        var balances = new List<int>();
        player.EvtMoneyChange += balances.Add;
        // ReduceCoins stops at 0, but AddCoins takes a negative amount as it is, hence the
        // balances 0 and -50.
        player.ReduceCoins(300);
        player.AddCoins(-50);
        Assert.Equal([0, -50], balances);

        player.ForceSetCurrentLevel(400);
        BranchPlayManager.Instance.ConsignNodeType(LevelNodeType.StreakWin);
        Assert.False(player.IsReachNewLevel());
        BranchPlayManager.Instance.ConsignNodeType(LevelNodeType.MainNode);
        // Asking uses the answer up: the first call returns true and the second false. The order
        // inside the tuple therefore matters.
        Assert.Equal((true, false, 15), (player.IsReachNewLevel(), player.IsReachNewLevel(), player.GetRewardCoins()));
        // Level 401 lies past the last one, so play returns to level 1 while the highest level
        // reached stays 401.
        player.ForceSetCurrentLevel(401);
        Assert.Equal((1, 401), (player.GetCurrentLevel(), player.CurMaxLevel));
    }

    [Fact]
    public void CountsStopAtTheirBoundRatherThanWrap()
    {
        var player = UserData.Instance;
        player.Coins = int.MaxValue;
        player.AddCoins(50);
        player.AdditionRefreshCount(int.MaxValue);
        player.AdditionRefreshCount(1);
        player.AdditionTransWidget(int.MaxValue);
        // Unbounded int addition would turn these two amounts into -2.
        player.AdditionTransWidget(int.MaxValue);
        var scores = new Scoreboard();
        scores.AddScore(int.MaxValue);
        scores.CalculateScore(1);
        Assert.Equal((999_999_999, 999_999_999, 999_999_999, 999_999_999),
            (player.Coins, player.RefreshCount, player.TransformWidgetCount, scores.Score));

        player.AddCoins(int.MinValue);
        // The first call ends at the lower bound. From there a plain int addition would wrap round
        // to a positive 1,147,483,649.
        player.AddCoins(int.MinValue);
        Assert.Equal(-999_999_999, player.Coins);
    }

    private sealed class ScriptedSide : INativeSide
    {
        public Queue<NativeCallback> Callbacks { get; } = [];

        /// <summary>
        /// Matched as the end of a class name. Keep it non-empty, since every name ends with the
        /// empty string and all classes would then be missing.
        /// </summary>
        public string Missing { get; set; } = "nothing";

        public object? Answer { get; set; }

        public bool HasClass(string className) => !className.EndsWith(Missing, StringComparison.Ordinal);

        public object? Call(string className, string method, params object?[] arguments) => Answer;

        public bool TryTakeCallback(out NativeCallback callback) => Callbacks.TryDequeue(out callback);
    }
}
