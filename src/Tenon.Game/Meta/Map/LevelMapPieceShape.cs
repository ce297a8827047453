namespace Tenon.Game;

/// <summary>What a piece of the map shows: scenery, the road with its levels, and perhaps a side road.</summary>
public sealed partial class LevelMapPieceShape : Component
{
    /// <summary>The scenery that takes a hidden side road's place.</summary>
    private readonly List<Node> overgrowth = [];

    private Node? branchRoad;

    public LevelMapRoad levelMapRoad { get; private set; } = null!;

    public IReadOnlyList<LevelMapNode> branchNodes { get; private set; } = [];

    public void PreFadeIn() => FadeOutlines(fadeOut: true, timed: false);

    public void FadeIn() => FadeOutlines(fadeOut: false, timed: true);

    public void UnActivation() => FadeOutlines(fadeOut: true, timed: true);

    /// <summary>Side roads end with the first 300 levels, before any piece comes round again with the same branch.</summary>
    public void SetBranchActive()
    {
        if (levelMapRoad.levelMapNodes.Find(node => node.branchNodeInfo.branchNode.Count > 0) is { } fork)
        {
            SetBranchRoadActive(fork, fork.id <= GameDefine.MAIN_GAME_MAX_BRANCH_LEVEL);
        }
    }

    /// <summary>A piece is made a screen before it comes into view: time enough to get its pictures ready without a stutter.</summary>
    protected override void OnWake()
    {
        foreach (var sprite in Node.Children.Select(child => child.Get<Image>()?.Sprite).Distinct())
        {
            sprite?.Warm();
        }
    }

    private void SetBranchRoadActive(LevelMapNode fork, bool shown)
    {
        branchNodes = fork.branchNodeInfo.branchNode;
        foreach (var node in branchNodes)
        {
            node.branchRewardBase?.SetActive(false);
            node.SetActive(shown);
        }

        branchRoad?.SetActive(shown);
        foreach (var item in overgrowth)
        {
            item.SetActive(!shown);
        }
    }

    private void FadeOutlines(bool fadeOut, bool timed)
    {
        foreach (var node in levelMapRoad.levelMapNodes.Concat(branchNodes))
        {
            node.OutLineFade(fadeOut, timed);
        }
    }
}
