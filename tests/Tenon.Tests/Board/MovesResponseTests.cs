/*
 * Tests how a board answers moves: special blocks arrive, vines grow and butterflies fly on. Each
 * test drops pieces that complete no line unless a clear is wanted, then compares the picture or
 * the goals.
 */
namespace Tenon.Tests;

public sealed class MovesResponseTests
{
    [Fact]
    public void TheNinthPieceBringsASpecialBlock()
    {
        using var game = TestGame.Start(Boards.FromPicture("........").With(level => level.ElementTypes = [BlockType.SpecialBlock]));
        for (var move = 0; move < 9; move++)
        {
            Assert.DoesNotContain('!', game.Picture);
            // Fills a 3 by 3 square, so no line clears before the ninth piece.
            game.Place("#", (move % 3, move / 3));
        }

        Assert.Single(game.Picture, '!');
    }

    /// <summary>
    /// The vine takes (2, 1), in its own row, and leaves the blocks above and below (1, 1),
    /// whatever the seed. The new vine raises the total from 2 to 3.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AVineKeepsToItsLineAndRaisesItsGoal(int seed)
    {
        using var game = TestGame.Start(Boards.FromPicture(".#...... vv#..... .#......").WithGoal(BlockType.Vine, 2), seed);
        game.Place("#", (7, 0));
        Assert.Equal((".#.....#\nvvv.....\n.#......", 3), (game.Picture, game.Goals[0].total));
    }

    [Fact]
    public void NoVineGrowsInAStepThatCutsOne()
    {
        using var game = TestGame.Start(Boards.FromPicture("v######. ........ v#......"));
        game.Place("#", (7, 0));
        Assert.EndsWith("v#......", game.Picture);
    }

    [Fact]
    public void AButterflyMovesOnAfterEveryThirdPiece()
    {
        using var game = TestGame.Start(Boards.FromPicture("f......#"));
        game.Place("*", (2, 0));
        game.Place("*", (3, 0));
        Assert.Equal("f.**...#", game.Picture);

        game.Place("*", (4, 0));
        Assert.Equal("#.***..f", game.Picture);
    }

    [Fact]
    public void AButterflyWhoseBlockIsClearedBeforeItLandsIsCollected()
    {
        using var game = TestGame.Start(Boards.FromPicture("******#. ........ ........ ........ ........ ........ ........ f.......")
            .WithGoal(BlockType.Butterfly, 1));
        game.Place("*", (2, 2));
        game.Place("*", (3, 2));
        game.Place("*", (4, 2), settle: false);
        // Completes row 0 while the butterfly is on its way to the plain block at (6, 0), which
        // this clear removes.
        game.Place("*", (7, 0));
        Assert.True(game.IsWon);
    }
}
