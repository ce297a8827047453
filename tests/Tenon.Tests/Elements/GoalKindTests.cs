/*
 * Wins one small level for every goal kind in a table, once with each move settled and once with
 * moves made while the last flights are still in the air. The hurried run gets a second goal in a
 * far row, so that play continues after the first goal's last hit. A separate test walks a
 * prisoner out, since his level needs its own branch.
 */
namespace Tenon.Tests;

public sealed class GoalKindTests
{
    /// <summary>
    /// The pictures use rows 0 to 2 at most, so row 6 starts out empty but for the errand's own
    /// block.
    /// </summary>
    private const int ErrandRow = 6;

    private static readonly (BlockType Goal, int Total, int Clears, string Picture)[] Levels =
    [
        (BlockType.Normal, 8, 1, "#######."),
        (BlockType.Star, 2, 1, "*#*####."),
        (BlockType.Magnet, 1, 1, "M######."),
        (BlockType.TimerBomb, 1, 1, "T######."),
        (BlockType.Ice, 2, 2, "iI#####."),
        (BlockType.Bubble, 2, 1, "bo#####."),
        (BlockType.SpecialBlock, 1, 1, "!######."),
        (BlockType.ColorChange, 1, 1, "C######."),
        (BlockType.Dice, 1, 1, "D######."),
        (BlockType.Random, 2, 1, "??#####."),
        (BlockType.RandomColor, 1, 1, "R######."),
        (BlockType.LockBlock, 2, 1, "KKK####. ........ L..L...."),
        (BlockType.Key, 1, 1, "K######. ........ L......."),
        (BlockType.MagicHatStars, 2, 2, "H######. ........ ##......"),
        (BlockType.FruitBasket, 6, 6, "F.#####."),
        (BlockType.Toy, 1, 1, "........ Y......."),
        (BlockType.Barrel, 2, 1, "#######. B.B....."),
        (BlockType.PaintCan, 1, 1, "pp#####. ........ P......."),
        (BlockType.PigmentBlock, 1, 1, "p######."),
        (BlockType.Stickman, 2, 1, "........ S.....S."),
        (BlockType.Vine, 1, 1, "v######."),
        (BlockType.Sculpture, 1, 1, "^^^^###. ........ ...U...."),
        (BlockType.SpecialBomb, 1, 1, "^######. ........ ...U...."),
        (BlockType.IceBomb, 1, 1, "Z######."),
        (BlockType.Butterfly, 1, 1, "f######."),
        (BlockType.CrayonBox, 5, 4, "N######. ........ ####...."),
        (BlockType.PaperBox, 1, 4, "E######."),
        (BlockType.VinylRecords, 1, 1, "V######. ........ #......."),
        (BlockType.MusicNote, 1, 1, "n######."),
        (BlockType.JigsawPuzzle, 1, 1, "<>#><##."),
        (BlockType.Curtain, 1, 3, "|######. |....... |......."),
    ];

    public static IEnumerable<object[]> Cases =>
        from level in Levels
        from hurried in (bool[])[false, true]
        select new object[] { level.Goal, hurried };

    /// <param name="hurried">Each piece is dropped while the last move's flights are still in the air.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ALevelOfEveryKindIsWonWithTheBoardInOrder(BlockType goal, bool hurried)
    {
        // Single makes the goal the table's key, so a kind may have only one row.
        var (_, total, clears, picture) = Levels.Single(row => row.Goal == goal);
        var color = goal is BlockType.ColorChange or BlockType.RandomColor ? BlockColor.Red : BlockColor.None;
        var paint = goal == BlockType.PaintCan ? PaintColorType.Red : PaintColorType.None;
        // With red as the level's only color, a colored element cannot come up in one that its
        // goal ignores.
        var level = Boards.FromPicture(picture).WithGoal(goal, total, color, paint).With(l => l.BlockColors = [BlockColor.Red]);
        using var game = TestGame.Start(hurried ? WithLastErrand(level, goal) : level);

        for (int i = 0; i < clears; i++)
        {
            // The goal must not be reached early, so a Clears that is too high fails here.
            Assert.False(game.Core.isGameWin);
            game.ClearRow(0, settle: !hurried);
            game.App.Run(hurried ? 0.15f : 0);
        }
        if (hurried)
        {
            // The errand is still open, so the level cannot be won yet, whatever has landed by
            // now.
            Assert.False(game.Core.isGameWin);
            game.ClearRow(ErrandRow, settle: false);
        }
        game.Settle();

        Assert.True(game.IsWon);
        // Collected reads the first goal, not the errand. One hit on a dice counts its face, so up
        // to 6 is right there; other kinds must meet the total exactly.
        Assert.InRange(game.Collected(), total, goal == BlockType.Dice ? 6 : total);
        game.App.WaitFor<MainGameWinDialog>();
    }

    [Fact]
    public void APrisonerWalksOutThroughADoorAndTheManhole()
    {
        using var game = TestGame.Start(Boards.FromPicture("JX....XQ =X....XX #######. ........ ...O....")
            .WithGoal(BlockType.Prisoner, 1).WithVariant(BranchType.PrisonBreak));
        var prisoner = (BlockPrisoner)game.ViewAt(0, 0);
        HashSet<DirType> headings = [];

        game.ClearRow(2, settle: false);
        // The heading is recorded at each check. The pattern is true whatever Add returns, so only
        // IsWon ends the run.
        game.App.RunUntil(() => headings.Add(prisoner.dirType) is var _ && game.IsWon);
        game.Settle();

        Assert.Superset(new HashSet<DirType> { DirType.Bottom, DirType.Right }, headings);
    }

    /// <summary>A second goal in a row of its own, so that one more line has to be cleared before the level is won.</summary>
    private static MainGameLevelData WithLastErrand(MainGameLevelData level, BlockType goal)
    {
        // The errand must differ from the level's goal, or its block would count towards both.
        var errand = goal == BlockType.SpecialBlock ? BlockType.TimerBomb : BlockType.SpecialBlock;
        level.AllBlock.Add(new BlockData(4, ErrandRow, errand));
        return level.WithGoal(errand, 1);
    }
}
