/*
 * Shows one constellation and animates its stars and gift. Setup comes first: it stores the
 * constellation, and Refresh copies the progress into unlockPro. AddStar only plays flights, and
 * each landing calls UnlockStar, which lights a node and raises unlockPro without touching the
 * progress in ConstellationManager. OnClickGift passes unlockPro and ClaimAction to
 * ConstellationRewardDialog, so the dialog counts the stars as the page shows them.
 */
namespace Tenon.Game;

/// <summary>The page of one constellation: its picture, its stars and its gift.</summary>
public sealed partial class ConstellationCell : Component
{
    public const int GiftProps = 5;

    private const float StarStaggerSeconds = 0.3f;
    private const float SecondsPerWorldUnit = 0.125f;

    private ConstellationInfo info = null!;
    private Node? coinTrans;
    private Tween? shakeSequence;

    /// <summary>The stars that this page shows lit, which lag behind the progress while one is on its way.</summary>
    public int unlockPro { get; private set; }

    private bool IsFullyLit => unlockPro >= nodes.Count;

    /// <param name="lastName">The constellation that has to be completed first, if any.</param>
    public void Setup(ConstellationInfo info, Node? coinTrans, string? lastName)
    {
        this.info = info;
        this.coinTrans = coinTrans;
        SetTitle();
        // Has to come before UpdateStar, which reads the unlockPro set here.
        Refresh();
        RefreshReward();
        UpdateStar();
        if (lastName != null)
        {
            lockTxt.Text = LocalizedText.Format("constellation_unlock", LocalizedText.Text(lastName.ToLowerInvariant()));
        }
    }

    public void Refresh()
    {
        unlockPro = info.CurrentNode;
        lockGroup.SetActive(!info.IsUnlock);
        // Chosen only here, so a last star that lands through UnlockStar leaves the dark picture
        // until the next Refresh.
        pattern.Sprite = ConstellationAssetManager.GetPattern(info, IsFullyLit);
        pattern.SetNativeSize();
        foreach (var node in nodes.Take(unlockPro))
        {
            node.Display();
        }
    }

    /// <summary>Flies each star to the next dark place. One that finds none fades away.</summary>
    public Sequence AddStar(IEnumerable<Node> stars)
    {
        var flights = Tween.Sequence(this);
        foreach (var (index, star) in stars.Index())
        {
            // The places are chosen before any star lands. With 4 of 6 lit, three stars go to
            // indexes 4 and 5, and the third finds null and shrinks away after 0.3 seconds.
            flights.With(nodes.ElementAtOrDefault(unlockPro + index) is { } node
                ? Fly(star, node.Node.Position).Delayed(StarStaggerSeconds * index)
                : star.ScaleTo(0, 0.5f).Delayed(0.15f * index));
        }

        return flights;
    }

    /// <summary>Pays the completion reward.</summary>
    public void ClaimAction()
    {
        var from = Node.Position + new Vector2(3, 0);
        var jump = CollectAnimationAdditionalParam.Dropping();
        // Outside a dialog the page itself becomes the parent of the flying coins and props.
        var parent = this.FindInParents<Dialog>()?.Node ?? Node;
        // UpdateStar goes along as a callback to still the gift, whose claim was recorded before
        // this method was called.
        CoinsAnimation.CreateCoins(ConstellationManager.CompletionCoins, parent, from, UpdateStar, null, coinTrans);
        CollectPropAnimation.CreateProp(GiftProps, RewardType.Change, parent, from, null, jump);
        CollectPropAnimation.CreateProp(GiftProps, RewardType.Rotate, parent, from, null, jump);

        // At once, because the screen may be closed before the props have come down.
        UserData.Instance.AdditionRefreshCount(GiftProps);
        UserData.Instance.AdditionTransWidget(GiftProps);
    }

    private void SetTitle()
    {
        cellTitle.Text = LocalizedText.Text(info.Key);
        cellMessage.Text = LocalizedText.Text(info.Key + "_dec");
    }

    private void RefreshReward()
    {
        rewardCoinTxt.Text = $"{info.reward.rewardCoins}";
        rewardStarTxt.Text = $"{info.reward.rewardStars}";
    }

    private void UpdateStar()
    {
        bool hasGift = IsFullyLit && !info.IsRewardClaimed;
        collectStarTxt.Text = $"{unlockPro}/{nodes.Count}";
        iconLight.SetActive(hasGift);
        // A looped shake would otherwise run on beside the new tween.
        shakeSequence?.Kill();
        shakeSequence = hasGift
            ? Tween.Sequence(this).Then(gift.Rotated(0).ShakeRotation(0.8f, 60, 20, 26)).Wait(1).Looped()
            : gift.RotateTo(0, 0.1f);
    }

    private Sequence Fly(Node star, Vector2 target)
    {
        // The path bends through the midpoint moved one unit left: from (0, 0) to (4, 2) it passes
        // (1, 1). At 0.125 seconds a unit, a distance of 8 takes one second.
        var bend = (star.Position + target) / 2 - Vector2.UnitX;
        return Tween.Sequence(this)
            .Then(star.MoveThrough([bend, target], SecondsPerWorldUnit * Vector2.Distance(star.Position, target)))
            .With(star.ScaleTo(0.2f, 0.5f))
            .Call(UnlockStar)
            .Wait(0.5f)
            .Then(star.ScaleTo(0.3f, 0.15f))
            .Then(star.ScaleTo(0, 0.1f));
    }

    private void UnlockStar()
    {
        // Lights the node at the old unlockPro and then moves on. AddStar sends a star here only
        // if a place was found for it, which keeps the index in range.
        nodes[unlockPro++].Display();
        UpdateStar();
    }

    private void OnClickGift() => ConstellationRewardDialog.ShowDialog(info, unlockPro, ClaimAction);
}
