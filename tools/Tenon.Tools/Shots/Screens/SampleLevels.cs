/*
 * Draws the boards that the shots play on, as pictures with rows from top to bottom and a space
 * between rows, then adds goals and limits. Of picks a board for a level variant and falls back on
 * Usual, and Info wraps a board for dialogs that want a LevelInfo without a running game.
 */
namespace Tenon.Tools;

/// <summary>Boards of the shots' own, so that a picture stays telling however the game's levels are tuned.</summary>
internal static class SampleLevels
{
    /// <summary>Two cells at (4, 4) complete a row.</summary>
    public static MainGameLevelData Usual() => Boards
        .FromPicture("##....ii #*.....i ...M.... ##....T. ####..## #.*....# ##..M.*# i##..###")
        .WithGoal(BlockType.Star, 12)
        .WithGoal(BlockType.Ice, 4);

    /// <summary>
    /// No straight run of free cells is longer than two, so a piece three cells long fits nowhere.
    /// </summary>
    public static MainGameLevelData Crowded() => Boards
        .FromPicture("##.##.## #*#..#*# .##..##. ##.##.## ##.##.## .##..##. #*#..#*# ##.##.##")
        .WithGoal(BlockType.Star, 12);

    /// <summary>
    /// Ten by ten cells, where the other boards here are eight wide.
    /// </summary>
    public static MainGameLevelData WithEveryElement() => Boards
        .FromPicture("#*MT!CD?XR ...Y..S... LK.#H.#Bp. .U^.ZN.EV. F...P..<>. ........|. iIb.ov..|. .f.nQJ..|. ##=O##..#. #..#..#..#")
        .WithGoal(BlockType.Toy, 1)
        .WithGoal(BlockType.FruitBasket, 6)
        .WithGoal(BlockType.Dice, 20)
        .WithGoal(BlockType.Stickman, 1);

    /// <summary>
    /// Variants without a board of their own share Usual, with a limit of 90 for LimitTime and 24
    /// for the rest.
    /// </summary>
    public static MainGameLevelData Of(BranchType variant) => variant switch
    {
        BranchType.PrisonBreak => Boards
            .FromPicture("#J#..#Q# ###..### ...##... #.####.# #.#..#.# ...##... ##....## #O#..###")
            .WithVariant(variant, 20)
            .WithGoal(BlockType.Prisoner, 1),
        BranchType.HighScore => Boards
            .FromPicture("##....## #......# ...##... ###..###")
            .WithVariant(variant)
            .WithGoal(BlockType.HighScore, 400),
        _ => Usual().WithVariant(variant, variant == BranchType.LimitTime ? 90 : 24),
    };

    public static LevelInfo Info(this MainGameLevelData level) => new(Studio.UsualLevel, level);
}
