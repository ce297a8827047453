namespace Tenon.Game;

/// <summary>The object at the end of a side road, which stands for the road's reward.</summary>
public abstract class BranchRewardBase : Component
{
    protected bool isRewardReceived;

    /// <summary>Where the rewards jump out; the object itself when there is none.</summary>
    protected Node? showRewardPoint;

    private BranchLevelInfo? branchLevelInfo;
    private LevelMapNode levelMapNode = null!;
    private Action? rewardComplete;
    private Routine? idleAni;

    private Node RewardParent => levelMapNode.Node.Parent!;

    private Vector2 RewardOrigin => (showRewardPoint ?? Node).Position;

    public void Init(LevelMapNode node, BranchLevelInfo info)
    {
        levelMapNode = node;
        branchLevelInfo = info;
        isRewardReceived = BranchPlayManager.Instance.IsBranchRewardReceived(info.branchId);
        if (Node.IsActiveInScene)
        {
            StopIdleAnimation();
            ShowState();
        }
    }

    /// <summary>Opens the object and takes the reward.</summary>
    /// <param name="onComplete">Runs once, when the first of the rewards has landed.</param>
    public void CollectedReward(Action? onComplete)
    {
        rewardComplete = onComplete;
        StopIdleAnimation();
        Open();
    }

    public void StopIdleAnimation() => idleAni?.Stop();

    /// <summary>Looks tempting while the reward waits, and spent once it has been taken.</summary>
    protected abstract void ShowState();

    /// <summary>Plays the opening, in the course of which <see cref="OnCollect"/> is called.</summary>
    protected abstract void Open();

    protected virtual void OnCollect()
    {
        if (branchLevelInfo is { branchId: var branchId })
        {
            // The receipt and the goods in one write: a kill between them must not leave the reward taken but unpaid.
            Runtime.Current.Saves.SaveAsOne(() => CollectAllReward(BranchPlayManager.Instance.GetBranchFinishRewards(branchId)));
            isRewardReceived = BranchPlayManager.Instance.IsBranchRewardReceived(branchId);
        }
    }

    protected void RepeatIdle(float seconds, Action step)
    {
        idleAni = After(seconds, () =>
        {
            step();
            RepeatIdle(seconds, step);
        });
    }

    /// <summary>Testers can open a reward from the keyboard.</summary>
    protected void OpenOnTesterKey(Key key)
    {
        if (Input.KeyPressed(key) && TesterLog.IsTester())
        {
            CollectedReward(null);
        }
    }

    private void CollectAllReward(List<RewardInfo>? rewards)
    {
        var jump = CollectAnimationAdditionalParam.Dropping();
        foreach (var reward in rewards ?? [])
        {
            switch (reward.type)
            {
                case RewardType.Coins:
                    CoinsAnimation.CreateCoins(reward.count, RewardParent, RewardOrigin, OnLanded, jump, null);
                    break;
                case RewardType.Rotate:
                    CollectProp(reward, jump);
                    UserData.Instance.AdditionTransWidget(reward.count);
                    break;
                case RewardType.Change:
                    CollectProp(reward, jump);
                    UserData.Instance.AdditionRefreshCount(reward.count);
                    break;
            }
        }
    }

    private void CollectProp(RewardInfo reward, CollectAnimationAdditionalParam jump) =>
        CollectPropAnimation.CreateProp(reward.count, reward.type, RewardParent, RewardOrigin, OnLanded, jump);

    private void OnLanded()
    {
        var callback = rewardComplete;
        rewardComplete = null;
        callback?.Invoke();
    }
}
