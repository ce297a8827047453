/*
 * Checks the board's rules by calling the board directly, without dragging or views. RulesFixture
 * builds a board from a picture whose rows are parted by spaces, and its Picture shows the result
 * in the same notation. Cells are named by column and row, both from 0 at the top left, and rows
 * that the picture leaves out are empty.
 */
namespace Tenon.Tests;

public sealed class GameBoardTests
{
    /// <summary>
    /// At (5, 5) the square covers columns 4 and 5; at (0, 5) it would need column -1. The shape
    /// with a hole covers (1, 0), (0, 1) and (1, 1), and leaves out the block at (0, 0).
    /// </summary>
    [Theory]
    [InlineData("##/##", 5, 5, true)]
    [InlineData("##/##", 0, 5, false)] // the reference cell is the lower right one
    [InlineData("#", 0, 0, false)] // a block
    [InlineData("#", 1, 0, true)] // a bare bubble
    [InlineData("#", 2, 1, false)] // under the curtain
    [InlineData("#", 5, 1, false)] // a child cell of the basket
    [InlineData(".#/##", 1, 1, true)] // the hole in the shape lies on the block
    public void APieceFitsOnlyOnFreeCells(string shape, int x, int y, bool fits)
    {
        using var rules = new RulesFixture("#o|.F... ..|.....");
        var piece = Piece.FromPicture(shape).ToRecord(0);

        Assert.Equal(fits, rules.Board.IsOneWidgetCanCombine(piece, rules.Board.GetPlaceholder(x, y), out var cells));
        // A refused piece yields no cells at all, not the ones that would have fitted.
        Assert.Equal(fits ? shape.Count(letter => letter == '#') : 0, cells.Count);
    }

    [Fact]
    public void ABlockTakesOverTheBareCoverOfItsCell()
    {
        using var rules = new RulesFixture("o.......");
        rules.Board.AddBlock(0, 0, new BlockData(0, 0, BlockType.Normal));
        Assert.Equal("b.......", rules.Picture);
    }

    [Fact]
    public void ALargeElementComesAndGoesWithAllItsCells()
    {
        using var rules = new RulesFixture("...F....");
        var basket = rules.Board.GetPlaceholder(3, 0)!.blockData!;
        // The anchor at (3, 0) lists the other three cells of its two by two square; removing the
        // anchor must empty all four.
        Assert.Equal([(3, 1), (4, 0), (4, 1)], basket.associatedBlocks!.Select(child => (child.X, child.Y)));

        rules.Board.RemoveBlock(3, 0);
        Assert.Equal("", rules.Picture);
    }

    [Theory]
    [InlineData("right", "M#*..... .T|.....")]
    [InlineData("left", "*.....M# ..|....T")]
    [InlineData("listed", "#*.....M .T|.....")]
    [InlineData("down", "........ #*|....M T.......")]
    [InlineData("cycle", ".#.....M T*|.....")]
    public void RollingMovesCellsUnderTheDecors(string way, string expected)
    {
        using var rules = new RulesFixture(Boards.FromPicture("#*.....M T.|.....").With(level =>
        {
            // Only row 1 exists on this board, and 99 is passed over.
            level.RollingIndexList = [1, 99];
            // Cells are numbered row by row, eight to a row, so 9 is column 1 of row 1. The
            // content moves from 0 to 1, from 1 to 9 and from 9 to 0. The empty entry moves
            // nothing.
            level.CustomRollingDataLis = [new() { RollingList = [0, 1, 9] }, new()];
        }));
        var board = rules.Board;
        Action roll = way switch
        {
            "right" => () => board.RollBlocksToRight(false),
            "left" => () => board.RollBlocksToLeft(false),
            "listed" => () => board.RollBlocksToRight(true),
            "down" => () => board.RollingBlocksToBottom(false),
            _ => board.CustomRolling,
        };
        roll();

        Assert.Equal(expected, rules.Picture);
        // The picture alone would not show a block whose own coordinates were left behind by the
        // move.
        Assert.All(board.placeHolders.ToBlocks(), block => Assert.Same(block, board.GetPlaceholder(block.X, block.Y)!.blockData));
    }

    [Fact]
    public void RollingUpSparesTheFirstStickmanAndWaitsAfterAClear()
    {
        using var rules = new RulesFixture("..S..S.. ..#..#..");
        rules.Core.hasEliminatedInNewWidgets = true;
        Assert.False(rules.Board.RollingBlocksToUp(out _, false));

        // Dealing new pieces lifts the wait that the clear had set.
        rules.Core.OnAddNewWidgets();
        Assert.True(rules.Board.RollingBlocksToUp(out var held, false));
        // Both stickmen stand in the top row, but only column 2 is held, and it stays whole. In
        // column 5 the block moves up and the stickman wraps round to the bottom row.
        Assert.Equal([2], held);
        Assert.StartsWith("..S..#.. ..#..... ", rules.Picture);
        Assert.EndsWith(" .....S..", rules.Picture);
    }

    [Fact]
    public void OnlyTheLastThreeBoardsCanBeTakenBack()
    {
        using var rules = new RulesFixture("........");
        for (var x = 0; x < 4; x++)
        {
            // Recorded before each block is added, so the four records hold 0, 1, 2 and 3 blocks.
            // They come back newest first, and the empty board, the oldest, is gone.
            rules.Core.timeMachine.RecordObject();
            rules.Board.AddBlock(x, 0, new BlockData(x, 0, BlockType.Normal));
        }

        var counts = Enumerable.Range(0, 4).Select(_ => rules.Core.timeMachine.GetUndoInfo()?.placeHolders.ToBlocks().Count);
        Assert.Equal([3, 2, 1, null], counts.ToList());
    }
}
