/*
 * Checks how side-road play is decided, revived and paid. The first two tests build a rules core
 * from a drawn board and ask a branch object directly for its verdict. The last one drives the
 * shared BranchPlayManager through three wins and a reopen, so its final assertions depend on
 * progress that was saved.
 */
namespace Tenon.Tests;

public sealed class BranchPlayTests
{
    /// <summary>
    /// With no moves left, the verdict hangs on the goal: met is a win, unmet a failure. One move
    /// left is still normal play. A revive adds to what remains, so LimitMoves at 1 becomes 11,
    /// while Main and HighScore keep their limit.
    /// </summary>
    [Theory]
    [InlineData(BranchType.LimitMoves, 0, false, CheckGameResult.Fail, 10)]
    [InlineData(BranchType.LimitMoves, 0, true, CheckGameResult.Win, 10)]
    [InlineData(BranchType.LimitMoves, 1, false, CheckGameResult.Normal, 11)]
    [InlineData(BranchType.LimitTime, 0, false, CheckGameResult.Fail, 60)]
    [InlineData(BranchType.Main, 5, true, CheckGameResult.Win, 5)]
    [InlineData(BranchType.HighScore, 0, false, CheckGameResult.Normal, 0)]
    [InlineData(BranchType.HighScore, 0, true, CheckGameResult.Win, 0)]
    public void EachVariantEndsAndRevivesItsOwnWay(BranchType variant, int limit, bool isMet, CheckGameResult result, int revived)
    {
        using var rules = new RulesFixture(
            Boards.FromPicture("........").WithVariant(variant, limit).WithGoal(BlockType.HighScore, 10));
        var play = BranchPlayManager.Instance.CreateBranchPlay(rules.Core, rules.Core.levelInfo, GameModeType.Levels)!;
        // The goal asks for 10, so 9 is one short. Score and goal count are set together, so the
        // verdict does not depend on which of them a variant reads.
        rules.Core.scoreboard.TmpScore = rules.Core.levelInfo.LevelGoals[0].currentCount = isMet ? 10 : 9;

        Assert.Equal(result, rules.Core.CheckBranchGameWinOrNot(play));
        play.ResetStateOnRevive();
        Assert.Equal(revived, play.limitValue);
    }

    [Fact]
    public void ABridgeIsWonWhenItsLastHoleIsFilled()
    {
        // The board is full except for its first cell, so one added block decides the result.
        using var rules = new RulesFixture(Boards.FromPicture(".#######" + string.Concat(Enumerable.Repeat(" ########", 7)))
            .WithGoal(BlockType.GrannyAndWC, 1));
        var bridge = new BridgeBranch(rules.Core, rules.Core.levelInfo);
        Assert.False(bridge.CheckGameWin());

        rules.Board.AddBlock(0, 0, new BlockData());
        Assert.True(bridge.CheckGameWin());
        Assert.True(rules.Core.levelInfo.IsAllGoalFinish());
    }

    [Fact]
    public void BranchProgressNeverGoesBackAndItsRewardIsPaidOnce()
    {
        // The numbers come both as text and as plain values, and the empty "change" must yield no
        // entry in the reward list.
        using var app = TestApp.Bare(prepare: runtime => runtime.ResourceOverrides["Config/branch_reward_config"] =
            """{"context": [{"id": 7, "coins": "30", "rotate": 2, "change": ""}]}""");
        // Index 0 is won again after index 1. Progress must stay at 1, which leaves level 2 open
        // and level 3 locked below.
        foreach (var index in new[] { 0, 1, 0 })
        {
            BranchPlayManager.Instance.ConsignBranchLevelInfo(new BranchLevelInfo { branchId = 7, index = index });
            BranchPlayManager.Instance.GameWin(new LevelInfo(1, new MainGameLevelData()));
        }

        Assert.Equivalent(
            new[] { new RewardInfo(30, RewardType.Coins), new RewardInfo(2, RewardType.Rotate) },
            BranchPlayManager.Instance.GetBranchFinishRewards(7),
            strict: true);

        app.Reopen();
        var branches = BranchPlayManager.Instance;
        Assert.Equal((true, false), (branches.GetBranchUnlockState(7, 2), branches.GetBranchUnlockState(7, 3)));
        // Branch 7 gives null because its rewards were taken before the reopen, branch 8 because
        // the config has no row for it.
        Assert.Null(branches.GetBranchFinishRewards(7));
        Assert.Null(branches.GetBranchFinishRewards(8));
    }
}
