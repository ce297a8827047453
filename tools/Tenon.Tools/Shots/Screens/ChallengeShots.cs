/*
 * Pairs the name of each jigsaw and challenge shot with the code that brings its screen up.
 * Building the list opens nothing, because the dialogs are reached through delegates. Jigsaws and
 * List wrap the shots that need a jigsaw level or a moved clock first, and Streak drives the
 * studio itself because it takes two pictures.
 */
namespace Tenon.Tools;

/// <summary>The jigsaw line and the challenges.</summary>
internal static class ChallengeShots
{
    /// <summary>The calendar of a shot begins on a Wednesday.</summary>
    private static readonly TimeSpan UntilSaturday = TimeSpan.FromDays(3);

    /// <summary>
    /// The help shots are spread from the enum, so a new ChallengeKind gets its own without a
    /// change here.
    /// </summary>
    public static IEnumerable<Shot> All() =>
    [
        Shot.AtHome("jigsaw/introduction", () => PuzzleGameEventsDialog.ShowDialog(isOpen: true)),
        Jigsaws("jigsaw/lines", BranchLineListDialog.ShowDialog),
        Shot.AtHome("jigsaw/lines_locked", BranchLineListDialog.ShowDialog, level: JigsawBranchEntry.UNLOCK_LEVEL - 1),
        Jigsaws("jigsaw/levels", BranchLevelDialog.ShowDialog),
        Jigsaws("jigsaw/level_list", JigsawLevelListDialog.ShowDialog),
        List("challenges/list_early", level: 20, TimeSpan.Zero),
        List("challenges/list_weekday", Studio.UsualLevel, TimeSpan.Zero),
        List("challenges/list_weekend", Studio.UsualLevel, UntilSaturday),
        .. Enum.GetValues<ChallengeKind>()
            .Select(kind => Shot.AtHome($"challenges/help_{kind}", () => ChallengeHelpDialog.ShowDialog(kind))),
        Shot.AtHome("challenges/unlocked", () => ChallengeUnlockDialog.ShowDialog(1840)),
        new("challenges/streak", Streak),
        Shot.Of<DailyChallengeDialog, ChallengeDialogContext>("challenges/daily", () => new() { IsFromHome = true }),
        Shot.Of<DailyChallengeDialog, ChallengeDialogContext>("challenges/daily_won", () => new() { isWin = true, score = 240 }),
        Shot.Of<DailyChallengeDialog, ChallengeDialogContext>(
            "challenges/daily_lost", () => new() { failedType = ChallengeDialogContext.TimeUp, score = 160 }),
    ];

    private static Shot Jigsaws(string name, Action open) => Shot.AtHome(name, () =>
    {
        // The progress is set before the dialog opens, so that it is already in place when the
        // dialog first reads it.
        UserData.Instance.ForceSetJigsawLevel(7);
        open();
    });

    private static Shot List(string name, int level, TimeSpan later) => new(name, studio =>
    {
        // The clock moves inside the callback given to Home, not after the page is up. A delay of
        // zero stays on the calendar's Wednesday, and three days reach Saturday.
        studio.Home(level, () => Runtime.Current.Clock.Sleep(later));
        studio.Click("challenge");
    });

    private static void Streak(Studio studio)
    {
        studio.Home(profile: () => Runtime.Current.Clock.Sleep(UntilSaturday));
        StreakWinManager.Instance.TryResetProgress();
        // Set after the reset, which could otherwise undo it.
        StreakWinManager.Instance.currentLevel = 3;
        StreakWinClgDialog.ShowDialog();
        studio.Run();
        studio.Pose();
        // Opened without closing the streak dialog, so the second picture is taken with both
        // having been shown.
        StreakWinResetDialog.ShowDialog(null, null);
        studio.Run();
        studio.Pose("_give_up");
    }
}
