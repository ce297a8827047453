/*
 * Checks that the reward at the end of a side road is paid once and survives a sudden exit. The
 * opening tests start at home just past the first side road, hang a reward on a map node, call
 * Init with the branch and then CollectedReward, and compare the balances with those noted before.
 * The remaining tests cover the tester's shortcut key and the reward table for the roads on the
 * map.
 */
namespace Tenon.Tests;

public sealed class BranchRewardTests
{
    /// <summary>
    /// Branch 1 pays 50 coins and 2 rotates, the amounts the assertions add to the starting
    /// balances.
    /// </summary>
    private const string Config = """{"context": [{"id": 1, "coins": 50, "rotate": "2", "change": ""}]}""";

    [Theory]
    [InlineData(nameof(BranchBoxReward))]
    [InlineData(nameof(BranchTrophyReward))]
    [InlineData(nameof(BranchRestroomReward))]
    [InlineData(nameof(BranchPoliceStationReward))]
    public void OpeningPaysTheRoadsRewardOnce(string kind)
    {
        using var home = StartAtTheFirstRoad();
        var node = Scenes.FindAll<LevelMapNode>().First();
        BranchRewardBase reward = kind switch
        {
            nameof(BranchBoxReward) => BranchBoxReward.Create(),
            nameof(BranchTrophyReward) => BranchTrophyReward.Create(),
            nameof(BranchRestroomReward) => BranchRestroomReward.Create(),
            _ => BranchPoliceStationReward.Create(),
        };
        node.Holding(reward);
        reward.Init(node, new BranchLevelInfo { branchId = 1 });
        var (coins, rotates, completions) = (VariantPlay.Coins, UserData.Instance.TransformWidgetCount, 0);

        // Both rounds expect the same totals. The second collection must therefore pay nothing and
        // must not call its callback, which leaves completions at 1.
        for (int round = 0; round < 2; round++)
        {
            home.Run(4.5f);
            reward.CollectedReward(() => completions++);
            home.Run(5);
            Assert.Equal((coins + 50, rotates + 2, 1), (VariantPlay.Coins, UserData.Instance.TransformWidgetCount, completions));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void AGameKilledJustAfterTheOpeningKeepsTheRewardWithItsReceipt(float secondsAfterTaking)
    {
        using var home = StartAtTheFirstRoad();
        var node = Scenes.FindAll<LevelMapNode>().First();
        var reward = BranchBoxReward.Create();
        node.Holding(reward);
        reward.Init(node, new BranchLevelInfo { branchId = 1 });
        var (coins, rotates) = (VariantPlay.Coins, UserData.Instance.TransformWidgetCount);
        reward.CollectedReward(null);
        // The kill is timed from the moment the receipt exists. With 0 seconds it follows at once,
        // so a receipt saved ahead of its coins and rotates would show up as a reward lost after
        // the restart.
        home.RunUntil(() => BranchPlayManager.Instance.IsBranchRewardReceived(1), what: "the reward");
        home.Run(secondsAfterTaking);
        home.Restart(killed: true);

        Assert.True(BranchPlayManager.Instance.IsBranchRewardReceived(1));
        Assert.Equal((coins + 50, rotates + 2), (VariantPlay.Coins, UserData.Instance.TransformWidgetCount));
    }

    [Theory]
    [InlineData(Key.V, SideRoadReward.Box, false)]
    [InlineData(Key.V, SideRoadReward.Box, true)]
    [InlineData(Key.H, SideRoadReward.Restroom, false)]
    [InlineData(Key.H, SideRoadReward.Restroom, true)]
    public void OnlyATestersKeyOpensAReward(Key key, SideRoadReward kind, bool isTester)
    {
        // The pattern only names the fourth element so that it can be compared. The player starts
        // one level past that road's main level, so the road's end has been reached.
        var (branchId, mainLevel, _, _) = MapAtlas.SideRoads.First(road => road is (_, _, _, var reward) && reward == kind);
        using var home = new OnlineApp(settings: $$"""{"is_tester": {{(isTester ? 1 : 0)}}}""", highestLevel: mainLevel + 1);

        home.App.PressKey(key);
        home.Run(2);

        // For a player who is not a tester, the key must leave the receipt unset.
        Assert.Equal(isTester, BranchPlayManager.Instance.IsBranchRewardReceived(branchId));
    }

    [Fact]
    public void EverySideRoadHasAReward()
    {
        using var app = TestApp.Bare();

        // No config is overridden here, so the rewards come from the game's own table. A road
        // without a row fails as well, since NotEmpty rejects null.
        Assert.All(MapAtlas.SideRoads, road => Assert.NotEmpty(BranchPlayManager.Instance.GetBranchFinishRewards(road.BranchId)!));
    }

    /// <summary>
    /// One level past the road's main level, with the small reward table above in place of the
    /// game's own.
    /// </summary>
    private static TestApp StartAtTheFirstRoad() => TestApp.Start(
        highestLevel: MapAtlas.SideRoads[0].MainLevel + 1,
        prepare: runtime => runtime.ResourceOverrides["Config/branch_reward_config"] = Config);
}
