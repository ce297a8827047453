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
        if (branchLevelInfo != null)
        {
            CollectAllReward(BranchPlayManager.Instance.GetBranchFinishRewards(branchLevelInfo.branchId));
            isRewardReceived = BranchPlayManager.Instance.IsBranchRewardReceived(branchLevelInfo.branchId);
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
        var parent = levelMapNode.Node.Parent!;
        var from = (showRewardPoint ?? Node).Position;
        foreach (var (count, type) in rewards ?? [])
        {
            switch (type)
            {
                case RewardType.Coins:
                    CoinsAnimation.CreateCoins(count, parent, from, OnLanded, jump, null);
                    break;
                case RewardType.Rotate:
                    CollectPropAnimation.CreateProp(count, type, parent, from, OnLanded, jump);
                    UserData.Instance.AdditionTransWidget(count);
                    break;
                case RewardType.Change:
                    CollectPropAnimation.CreateProp(count, type, parent, from, OnLanded, jump);
                    UserData.Instance.AdditionRefreshCount(count);
                    break;
            }
        }
    }

    private void OnLanded()
    {
        var callback = rewardComplete;
        rewardComplete = null;
        callback?.Invoke();
    }
}
