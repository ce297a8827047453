/*
 * Plays the walk from a level just won to the next one. RewardAndMoveLocationTagToNext, called at
 * the end of the frame in which the map wakes, decides whether to play it; MoveToNextLevel queues
 * it on one sequence, which ends by offering the next level. The mask is up from the start until
 * the offer, and UnActivation kills the sequence and lowers the mask if the map closes early.
 */
namespace Tenon.Game;

public sealed partial class MainLevelMap
{
    /// <summary>Below this level the map stands at its lower end, so the advance has nothing to scroll.</summary>
    private const int FirstScrollingLevel = 5;

    private Sequence? advance;

    private void RewardAndMoveLocationTagToNext(TranslateType type)
    {
        // The map may have been put to sleep between the scheduling of this call and the end of
        // the frame.
        if (!isActivation || type is not (TranslateType.Finish or TranslateType.FinishBack))
        {
            return;
        }

        if (DriftBottleGuideDialog.IsShowEvents())
        {
            DriftBottleGuideDialog.ShowDialog();
        }

        if (type == TranslateType.Finish)
        {
            TryMoveLocationTagToNext(UserData.Instance.GetCurrentMainLevel() - 1);
        }
    }

    private void TryMoveLocationTagToNext(int won)
    {
        // A new player who gives up on level 1 has also just reached it, but from nowhere.
        if (isReachNewLevel && won >= 1)
        {
            MoveToNextLevel(GetMapNodeByLevel(won), GetMapNodeByLevel(won + 1));
        }
    }

    private void MoveToNextLevel(LevelMapNode current, LevelMapNode next)
    {
        mask.SetActive(true);
        current.PreFinished();
        next.PreToSelect();
        ContentY = GetScollViewPos(current.id);

        bool scrolls = current.id >= FirstScrollingLevel;
        // Scrolling delays the arrival. After level 4 the calls come at 1.8, 2.93 and 3.93
        // seconds; after level 5, at 2.72, 3.85 and 4.85.
        float arrival = scrolls ? 2.72f : 1.8f;
        advance = Tween.Sequence(this).CallAt(0.8f, current.PlayLeave).Wait(1);
        if (scrolls)
        {
            advance.Then(rollContent.SlideYTo(GetScollViewPos(next.id), 1, Ease.OutCirc));
        }

        advance
            .Call(next.HideLockedNumber)
            .Then(next.nodeHeadImgGreen.Node.FadeTo(1, 0.2f))
            .CallAt(arrival, next.PlayArrival)
            .CallAt(arrival + 1.13f, TryShowSelectLevelDialog)
            .CallAt(arrival + 2.13f, next.PlayIdle);
    }

    private void TryShowSelectLevelDialog()
    {
        mask.SetActive(false);
        // A player whose current level is behind the highest one gets no offer.
        if (UserData.Instance.GetCurrentMainLevel() == HighestLevel)
        {
            MainLevels.Offer(UserData.Instance.LevelToOffer);
        }
    }
}
