/*
 * Shows how far the player is through the day's master jigsaws, with either a play button or a
 * countdown to the next round. ShowOpen and EnterExpertJigsaw both work on the shared manager,
 * which keeps the progress.
 */
namespace Tenon.Game;

/// <summary>The card of the day's master jigsaws.</summary>
public sealed class ExpertJigsawEntry() : TimedChallengeEntry(ChallengeKind.MasterJigsaw, ExpertJigsawManager.UNLOCK_LEVEL_LIMIT)
{
    private const float PreCacheDelaySeconds = 0.5f;

    private static ExpertJigsawManager Master => ExpertJigsawManager.Instance;

    /// <summary>Starts today's next level, if there is one, and answers whether it did.</summary>
    public static bool EnterExpertJigsaw() => Master.Enter(LevelNodeType.ExpertJigsawNode, "clg_jigsaw_enter");

    /// <summary>
    /// If no level starts, the button stays enabled for another try.
    /// </summary>
    protected override void OnEntryClick() => enterBtn.Interactable = !EnterExpertJigsaw();

    protected override void ShowOpen()
    {
        // Must come first: it may begin a new round, which changes the level, the finished state
        // and the end time read below.
        Master.TryResetProgress();
        const int Total = ExpertJigsawManager.CLG_TOTAL_COUNT;
        // After the last win currentLevel is 4, so it is capped to keep the label at the third of
        // three.
        string levelText = $"{LevelScreens.Title(Math.Min(Master.currentLevel, Total))}/{Total}";
        card.Holding(Kit.Pill(290, 60, Kit.Text(levelText, 36, Theme.Cream).Sized(250, 50)).At(-262, -160));
        if (Master.IsFinished())
        {
            ShowWaiting(EndsInKey, Master.GetClgEndTime());
            return;
        }

        ShowPlayable(Master.GetClgEndTime());
        After(PreCacheDelaySeconds, PreCache);
    }

    private void PreCache()
    {
        // The button is disabled if a level was started during the delay, and then there is
        // nothing to prepare.
        if (enterBtn.Interactable)
        {
            JIgsawBlockMaskImagePool.Instance.PreCacheMaskImage(LevelNodeType.ExpertJigsawNode, Master.currentLevel);
        }
    }
}
