using System.Diagnostics.CodeAnalysis;

namespace Tenon.Game;

/// <summary>Hands the chosen level from the screen that starts it to the session, and keeps the progress along each branch.</summary>
public sealed class BranchPlayManager
{
    private BranchLevelInfo? branchLevelInfo;
    private LevelNodeType nodeType = LevelNodeType.MainNode;
    private Dictionary<int, List<RewardInfo>>? branchRewardDict;

    public static BranchPlayManager Instance => Runtime.Local<BranchPlayManager>();

    /// <param name="info">Null for a level that is not a side level.</param>
    public void ConsignBranchLevelInfo(BranchLevelInfo? info) => branchLevelInfo = info;

    public void ConsignNodeType(LevelNodeType type) => nodeType = type;

    public bool TryGetConsignInfo([NotNullWhen(true)] out BranchLevelInfo? info)
    {
        info = branchLevelInfo;
        return info != null;
    }

    public LevelNodeType TryGetConsignNodeType() => nodeType;

    public void ClearBranchLevelInfo() => branchLevelInfo = null;

    public bool IsPuzzleMode() => nodeType is LevelNodeType.PuzzleNode or LevelNodeType.ExpertJigsawNode;

    public BranchPlay? CreateBranchPlay(GameCore gameCore, LevelInfo levelInfo, GameModeType mode) => levelInfo.branchType switch
    {
        _ when mode != GameModeType.Levels => null,
        BranchType.Main => new MainBranch(gameCore, levelInfo),
        BranchType.LimitTime => new TimeBranch(gameCore, levelInfo),
        BranchType.LimitMoves => new MovesBranch(gameCore, levelInfo),
        BranchType.HighScore => new ScoreBranch(gameCore, levelInfo),
        BranchType.Puzzle => new BridgeBranch(gameCore, levelInfo),
        BranchType.PrisonBreak => new PrisonBreakBranch(gameCore, levelInfo),
        _ => null,
    };

    public bool GetBranchUnlockState(int branchId, int index) => Progress(branchId) >= index;

    /// <summary>Opens the level after the consigned side level. Progress never goes back.</summary>
    public void GameWin(LevelInfo levelInfo)
    {
        if (branchLevelInfo is { } won && won.index >= Progress(won.branchId))
        {
            KVStorage.SetInt(ProgressKey(won.branchId), won.index + 1);
            KVStorage.Flush();
        }
    }

    public bool IsBranchRewardReceived(int branchId) => KVStorage.GetBool(RewardKey(branchId), false);

    /// <summary>Hands out the reward at the end of a branch, once. Null afterwards, and for a branch that has none.</summary>
    public List<RewardInfo>? GetBranchFinishRewards(int branchId)
    {
        branchRewardDict ??= BranchRewardConfig.Load();
        if (!branchRewardDict.TryGetValue(branchId, out var rewards) || IsBranchRewardReceived(branchId))
        {
            return null;
        }

        KVStorage.SetBool(RewardKey(branchId), true);
        KVStorage.Flush();
        return rewards;
    }

    private static int Progress(int branchId) => KVStorage.GetInt(ProgressKey(branchId), 0);

    /// <summary>Side levels won on a road, and whether its reward is taken: both stay.</summary>
    [NeverFalls(IsPrefix = true)]
    private const string KeyPrefix = "branch_";

    private static string ProgressKey(int branchId) => $"{KeyPrefix}{branchId}";

    private static string RewardKey(int branchId) => $"{KeyPrefix}reward_{branchId}";
}
