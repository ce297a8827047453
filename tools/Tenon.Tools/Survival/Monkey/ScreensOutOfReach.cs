/*
 * Maps a dialog's type name to a phrase that says why play doesn't reach it, in a table built once
 * and exposed as read-only. The keys are bare type names, the form in which Player.Screen reports
 * a dialog in front, so the two compare directly.
 */
namespace Tenon.Tools;

/// <summary>The dialogs that no player can open, each with the reason. Random play is expected to open every other one.</summary>
internal static class ScreensOutOfReach
{
    /// <summary>
    /// For a dialog that is itself off; one that merely depends on such a feature names its opener
    /// instead.
    /// </summary>
    private const string SwitchedOff = "switched off";
    private const string NoOpener = "nothing opens it";

    /// <summary>
    /// Taking keys by nameof makes a renamed or deleted dialog a compile error here, not a stale
    /// entry. A key listed twice would compile, and the later reason would silently win.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Reasons { get; } = new Dictionary<string, string>
    {
        [nameof(ActivityGuideDialog)] = SwitchedOff,
        [nameof(ActivityRewardDialog)] = SwitchedOff,
        [nameof(ConstellationHomeDialog)] = SwitchedOff,
        [nameof(ConstellationHowToPlayDialog)] = "only the switched-off constellation home opens it",
        [nameof(ConstellationIntroduceDialog)] = SwitchedOff,
        [nameof(ConstellationRewardDialog)] = SwitchedOff,
        [nameof(ConstellationUnlockedDialog)] = SwitchedOff,
        [nameof(ContellationJumpLevelDialog)] = NoOpener,
        [nameof(DailyChallengeDialog)] = SwitchedOff,
        [nameof(DriftBottleGuideDialog)] = SwitchedOff,
        [nameof(DriftBottleInfoDialog)] = SwitchedOff,
        [nameof(MyBottleDialog)] = SwitchedOff,
        [nameof(OpenDriftBottleDialog)] = "only the switched-off drift bottles open it",
        [nameof(ReceiveDriftBottleDialog)] = "only the switched-off drift bottles open it",
        [nameof(SendDriftBottleDialog)] = SwitchedOff,
        [nameof(RewardHeroDialog)] = SwitchedOff,
        [nameof(ChallengeUnlockDialog)] = NoOpener,
        [nameof(JigsawLevelListDialog)] = NoOpener,
        [nameof(SelectLevelDialog)] = NoOpener,
        [nameof(RankingRewardDialog)] = NoOpener,
        [nameof(UIRank)] = NoOpener,
        [nameof(QuitDialog)] = "the pause dialog's home leaves without it",
        [nameof(LimitOfferDialog)] = "its home entry hides itself, and the revive offer points at the purse instead",
    };
}
