/*
 * Stages the screens around the end of a game: goal dialogs over the home page, revive and leave
 * dialogs over a running level, and the endings of the endless game. The list only builds records;
 * the steps run later, when Tour calls Stage with a new Studio. Shots made by the helpers never
 * pose, so Tour takes their last moment, while Win, Jigsaw and Loss call Pose with an ending for
 * each picture.
 */
namespace Tenon.Tools;

/// <summary>What comes before and after a game.</summary>
internal static class ResultShots
{
    /// <summary>
    /// The part of a name before the slash picks the contact sheet, so these shots fill two, "goal"
    /// and "result".
    /// </summary>
    public static IEnumerable<Shot> All() =>
    [
        Goal("plain", SampleLevels.Usual),
        Goal("hard", () => SampleLevels.WithEveryElement().WithRolling(BoardMoveType.Horizontal)),
        .. PlayShots.Limits.Select(variant => Goal($"{variant}", () => SampleLevels.Of(variant))),
        .. PlayShots.Limits.Except([BranchType.HighScore]).Select(variant => InLevel($"result/revive_{variant}", variant,
            level => LevelBackLifeDialog.ShowDialog(level, 1, FailType.Branch, null, null))),
        new("result/caught", Caught),
        new("result/win", Win),
        new("result/loss", Loss),
        new("result/jigsaw", Jigsaw),
        InLevel("result/leave_level", BranchType.Main, _ => QuitDialog.ShowDialog(null)),
        Shot.AtHome("result/all_clear", () => AllLevelClearDialog.ShowDialog(LevelNodeType.StreakWin)),
        InEndless("result/endless_revive", () => GameOverAdDialog.ShowDialog(1840, MainGameController.Instance.levelInfo, null, null)),
        InEndless("result/daily_over", () => MainGameController.Instance.mainGameUIController.PlayLoseEffect(hard: false)),
        InEndless("result/record_passed", () => MainGameController.Instance.mainGameUIController.CreateNewRecordEffect(), 0.8f),
        InEndless("result/endless_over", () => LoseDialog.ShowDialog(1840)),
        InEndless("result/endless_record", () => NewRecordDialog.ShowDialog(null)),
    ];

    /// <summary>
    /// The board comes as a function, so it is built while the shot is staged and not when the list
    /// is.
    /// </summary>
    private static Shot Goal(string name, Func<MainGameLevelData> level) =>
        Shot.AtHome("goal/" + name, () => ElementCollectDialog.ShowDialog(level().Info(), LevelNodeType.MainNode));

    /// <summary>
    /// The dialog needs the levelInfo of a started session, so the level has to be running before
    /// open is called.
    /// </summary>
    private static Shot InLevel(string name, BranchType variant, Action<LevelInfo> open) => new(name, studio =>
    {
        open(studio.Level(SampleLevels.Of(variant)).Session.levelInfo);
        studio.Run(1.5f);
    });

    /// <summary>
    /// The actions read MainGameController.Instance, so Endless must come first. The seconds are
    /// the game time between opening and the picture.
    /// </summary>
    private static Shot InEndless(string name, Action open, float seconds = 1.5f) => new(name, studio =>
    {
        studio.Endless();
        open();
        studio.Run(seconds);
    });

    private static void Caught(Studio studio)
    {
        var level = Boards.FromPicture("Q#....#J ###.#### ........ ..#..#.. ........ .......O ..#..#..");
        // Cells are column and row, from zero at the top left: (3, 1) is the only gap in
        // "###.####".
        studio.Level(level.WithVariant(BranchType.PrisonBreak, 20).WithGoal(BlockType.Prisoner, 1)).Place("#", (3, 1), settle: false);
        studio.App.WaitFor<LevelBackLifeDialog>();
    }

    private static void Win(Studio studio)
    {
        var level = Boards.FromPicture("##...... ........ ###*###. ........ .....##.").WithGoal(BlockType.Star, 1);
        // Cell (7, 2) is the last gap in "###*###.", the row with the picture's only "*", so one
        // piece ends the level.
        studio.Level(level).Place("#", (7, 2));
        studio.App.RunUntil(() => Scenes.Find<GameWinBanner>() != null, what: "the win's banner");
        studio.Run(2.6f);
        studio.Pose("_banner");
        AwaitReward(studio);
        studio.Pose("_reward");
    }

    private static void Jigsaw(Studio studio)
    {
        new SkilledBot().PlayLevel(studio.Level(2, LevelNodeType.PuzzleNode));
        studio.Run();
        studio.Pose("_solved");
        AwaitReward(studio);
        studio.Pose("_reward");
    }

    private static void AwaitReward(Studio studio)
    {
        // The button can be reached before the screen has come to rest, hence the further 1.5
        // seconds.
        studio.App.RunUntil(() => studio.App.Reachable("claim") != null, what: "the reward");
        studio.Run(1.5f);
    }

    private static void Loss(Studio studio)
    {
        var game = studio.Level(SampleLevels.Crowded());
        game.SetTray("#", "###/###/###", "#####");
        // The single cell goes into a gap without filling a row or column. The square of three and
        // the bar of five that remain fit nowhere, which brings the notice.
        game.Drag(0, (2, 0));
        studio.App.RunUntil(() => Scenes.Find<GameFailBanner>() != null, what: "the notice of no space");
        studio.Run();
        // The digits keep the three pictures in story order, as the contact sheet sorts by name.
        studio.Pose("_1_notice");
        studio.App.WaitFor<LevelBackLifeDialog>();
        studio.Pose("_2_revive");
        // With zero seconds Click runs no steps of its own, and WaitFor does the waiting.
        studio.Click("give_up", seconds: 0);
        studio.App.WaitFor<ElementCollectDialog>();
        studio.Run();
        studio.Pose("_3_failed");
    }
}
