/*
 * Pairs the name of each shot of the game page with the code that starts a level and brings it to
 * the wanted moment. A level is started by the studio, which returns the game that Pause and
 * Midway then act on. Midway lets a bot play, so its boards look used, while Level and Combo set
 * up an exact position by hand.
 */
namespace Tenon.Tools;

/// <summary>The game page in each of its variants.</summary>
internal static class PlayShots
{
    /// <summary>
    /// Numbers are padded to three digits in the shot's name, so level 7 becomes levels/main_007
    /// and the names sort in level order.
    /// </summary>
    private static readonly int[] SomeMainLevels = [7, 27, 44, 68, 100, 133, 165, 198, 230, 262, 295, 333, 366, 400];

    /// <summary>
    /// Each value gives one shot, named after it, of the level that SampleLevels.Of returns, so a
    /// variant added here must be one which that method can build.
    /// </summary>
    public static BranchType[] Limits { get; } =
        [BranchType.LimitMoves, BranchType.LimitTime, BranchType.HighScore, BranchType.PrisonBreak];

    public static IEnumerable<Shot> All() =>
    [
        new("play/level", Level),
        new("play/combo", Combo),
        new("play/rolling", studio => studio.Level(SampleLevels.Usual().WithRolling(BoardMoveType.Horizontal))),
        new("play/rotating", Rotating),
        new("play/pause", studio => Pause(studio, studio.Level(SampleLevels.Usual()))),
        new("play/jigsaw", studio => Midway(studio, studio.Level(3, LevelNodeType.PuzzleNode), moves: 2)),
        new("play/jigsaw_later", studio => Midway(studio, studio.Level(7, LevelNodeType.PuzzleNode), moves: 2)),
        new("play/bridge", studio => studio.Level(9, LevelNodeType.BranchNode)),
        new("play/master_jigsaw", studio => Midway(studio, studio.Level(1, LevelNodeType.ExpertJigsawNode), moves: 2)),
        new("play/streak", studio => Midway(studio, studio.Level(1, LevelNodeType.StreakWin), moves: 2)),
        new("play/constellation", studio => Midway(studio, studio.Level(2, LevelNodeType.ConstellationNode), moves: 2)),
        new("play/endless", studio => Midway(studio, studio.Endless(), moves: 14)),
        new("play/endless_pause", studio => Pause(studio, studio.Endless())),
        .. SomeMainLevels.Select(number =>
            new Shot($"levels/main_{number:000}", studio => Midway(studio, studio.Level(number), moves: 3))),
        .. Limits.Select(variant => new Shot($"play/variant_{variant}", studio => studio.Level(SampleLevels.Of(variant)))),
    ];

    private static void Level(Studio studio)
    {
        var game = studio.Level(SampleLevels.Usual());
        game.SetTray("#./##", "##", "#*/##");
        // The piece is held over the board and not placed, so the picture catches it in the middle
        // of a drag.
        game.Hold(1, (4, 4));
        studio.Run(0.5f);
    }

    private static void Combo(Studio studio)
    {
        // Rows 2 and 3, counted from 0, lack just columns 3 and 4. The two-by-two piece placed at
        // (3, 2) fills those four cells and completes both rows at once.
        var level = Boards.FromPicture("##...... ........ ###..##* #*#..### ........ ......## .....###").WithGoal(BlockType.Star, 12);
        // Without settling, the call returns before the clearing has played out, so the two
        // pictures can catch it at 0.3 and 0.7.
        studio.Level(level).Place("##/##", (3, 2), settle: false);
        studio.Run(0.3f);
        studio.Pose("_1");
        studio.Run(0.4f);
        studio.Pose("_2");
    }

    private static void Rotating(Studio studio)
    {
        studio.Level(SampleLevels.Usual());
        studio.Click("rotate");
    }

    private static void Pause(Studio studio, TestGame game)
    {
        // The level is already running here, as callers start it in the argument; Escape then asks
        // for the pause.
        game.App.PressKey(Key.Escape);
        studio.Run();
    }

    /// <summary>A few moves into a level, as a fair player makes them.</summary>
    public static void Midway(Studio studio, TestGame game, int moves)
    {
        // One bot plays the whole run of moves, and a new one is made for each shot.
        var bot = new SkilledBot();
        for (int move = 0; move < moves; move++)
        {
            bot.PlayMove(game);
        }

        // Gives the last move time to finish, so the board is at rest in the picture.
        studio.Run(2);
    }
}
