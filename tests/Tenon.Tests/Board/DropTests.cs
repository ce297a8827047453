/*
 * Plays whole moves through TestGame and checks what a drop, its preview, an undo or a revive does
 * to the board. A board is written as a picture whose rows, top one first, are parted by spaces;
 * game.Picture parts them by line breaks and is empty for an empty board. Most tests hold a tray
 * piece over a tile, release it, and call Settle before they look at the result. Each test starts
 * its own game and disposes it.
 */
namespace Tenon.Tests;

public sealed class DropTests
{
    /// <summary>
    /// The offset is in tile widths from the centre of the column. From column 0, 0.6 to the left
    /// still lands there and 0.8 does not. Over the block in column 3, 0.2 to the right reaches
    /// column 4, while 0.05 places nothing.
    /// </summary>
    [Theory]
    [InlineData("........", 0, -0.6f, "#.......")] // just over the edge
    [InlineData("........", 0, -0.8f, "")] // too far beyond it
    [InlineData("...#....", 3, 0.2f, "...##...")] // slips off an obstacle
    [InlineData("...#....", 3, 0.05f, "...#....")] // squarely on it
    public void APieceSnapsToTheNearestFreeTileInReach(string board, int column, float tilesRight, string expected)
    {
        using var game = TestGame.Start(Boards.FromPicture(board));
        game.SetTray("#", "#");
        game.Hold(0, (column, 0));
        game.MovePointerBy(new Vector2(tilesRight * game.Zone.tarvelWidth, 0));
        game.Release();
        game.Settle();
        Assert.Equal(expected, game.Picture);
    }

    [Fact]
    public void ThePreviewOfALineThroughACurtainLightsOnlyBlocks()
    {
        using var game = TestGame.Start(Boards.FromPicture("|#####.. |......."));
        game.SetTray("##");
        game.Hold(0, (6, 0));
        // Five blocks and the piece's two cells light up; the curtain in column 0, the eighth cell
        // of the line, does not.
        Assert.Equal(7, Scenes.FindAll<BlockPromptEffect>().Count);
    }

    [Fact]
    public void AJigsawPieceFillsLinesWithoutAPreviewOrAClear()
    {
        const string Border = "++++++++++ ";
        // The third row has a gap in columns 2 to 5: the bar fills 2 to 4 and the single piece
        // fills 5. The other nine rows are full from the start.
        var level = Boards.FromPicture(Border + Border + "++....++++ " + string.Concat(Enumerable.Repeat(Border, 7)))
            .WithVariant(BranchType.Puzzle)
            .WithGoal(BlockType.GrannyAndWC, 1);
        level.IsFixedWidget = true;
        level.FixedWidgets = [Piece.FromPicture("###").ToRecord(0), Piece.FromPicture("#").ToRecord(1)];
        using var game = TestGame.Start(level);
        // Both pieces are fetched before the first drop, so that the second drag doesn't depend on
        // the list's order after it.
        var (bar, single) = (game.Session.widgets[0], game.Session.widgets[1]);

        game.Hold(bar, (2, 2));
        Assert.Empty(Scenes.FindAll<BlockPromptEffect>());
        game.Release();
        game.Settle();
        Assert.True(game.Drag(single, (5, 2)));
        game.Settle();
        Assert.True(game.IsWon);
    }

    [Fact]
    public void ADragThatEndsWithoutAPlacementLeavesNoPreviewBehind()
    {
        using var game = TestGame.Start(Boards.FromPicture("#######."));
        game.SetTray("#");
        game.Hold(0, (7, 0));
        Assert.Equal(8, Scenes.FindAll<BlockPromptEffect>().Count);

        // The game fails while the piece is still held, so the release can't place it and must
        // only clear the eight lit cells.
        game.Core.GameFail();
        game.Release();
        Assert.Empty(Scenes.FindAll<BlockPromptEffect>());

        game.Core.Start();
        game.Settle();
        var piece = game.Tray[0];
        // After the restart, the very same point must report its joining cell again, as if the
        // broken-off drag had never been there.
        var samePoint = game.Session.DragLayer.WorldToLocal(game.Zone.TilePosition(7, 0));
        game.Zone.CombineWidgetShadow(piece, piece.widgetDataModel, samePoint, null, out var joining);
        Assert.Equal([(0, 0)], joining!);
    }

    [Fact]
    public void EachPieceIsGreyedByItsOwnShape()
    {
        // On this checkerboard every free cell has only blocks beside it, so the single piece fits
        // and the two longer ones don't.
        using var game = TestGame.Start(Boards.FromPicture(string.Concat(Enumerable.Repeat("#.#.#.#. .#.#.#.# ", 4))));
        game.SetTray("#", "##", "###");

        // A turned piece's new view goes to the end of the list while its record keeps its place.
        game.Session.widgets.Reverse();

        // The views now run opposite to their records. Matching the two by position would grey the
        // wrong pieces.
        Assert.True(game.Zone.CheckAllWidgetsCanCombine(game.Session.widgets));
        Assert.Equal([1, 0, 0], game.Tray.Select(piece => piece.myState));
    }

    [Fact]
    public void UndoTakesThePieceOffAndBringsBackWhatItClearedOrCovered()
    {
        using var game = TestGame.Start(Boards.FromPicture("###*###. .......o"));
        var before = game.Picture;
        // The upper cell completes the first row, which clears with its '*'. The lower one lands
        // on the bare bubble and turns 'o' into 'b'.
        game.Place("#/#", (7, 0));
        Assert.Equal("........\n.......b", game.Picture);

        game.Zone.PerformUndo();
        game.Settle();
        Assert.Equal(before, game.Picture);
    }

    [Fact]
    public void AReviveBreaksTenPlainBlocksAndScoresNothing()
    {
        using var game = TestGame.StartEndless();
        game.AddBlocks("#########. #####*....");
        game.Zone.EliminateRandom();
        game.Settle();
        // Of 9 + 5 = 14 plain blocks ten go and four stay, and the '*' is spared.
        Assert.Equal((4, 1, 0), (game.Picture.AsSpan().Count('#'), game.Picture.AsSpan().Count('*'), game.Score));
    }
}
