/*
 * Tests what follows a drop in a running game: lines clear, re-checks run, icons fly, and then the
 * board may roll and the game is judged. Many tests place a piece with settle off, advance some
 * frames and act again, so that two moves overlap in the middle of a chain. Settle then lets
 * everything finish before the board, score and goals are compared.
 */
namespace Tenon.Tests;

public sealed class MoveChainTests
{
    /// <summary>With the frames that a drag takes, longer than the chain of a plain clear.</summary>
    private const int ChainFrames = 7;

    /// <summary>
    /// An upright piece in column 7 completes all the given rows at once. Coins stop rising at 10,
    /// and the win delay peaks at four lines, so five is not simply more of the same.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(2, 3, 2f)]
    [InlineData(3, 6, 2f)]
    [InlineData(4, 10, 3f)]
    [InlineData(5, 10, 2f)]
    public void CombosPayCoinsAndHoldTheWinBack(int lines, int coins, float winDelay)
    {
        using var game = TestGame.Start(Boards.FromPicture(string.Concat(Enumerable.Repeat("#######. ", lines))));
        game.Place(string.Join('/', Enumerable.Repeat('#', lines)), (7, 0));
        game.App.Run(3);
        Assert.Equal((coins, winDelay), (game.Session.mainGameUIController.CoinCount, game.Session.winDelayTime));
    }

    /// <summary>
    /// The magnets at columns 0 and 7 clear the row between them. In the last case the cells at (1,
    /// 0) and (2, 0) are already free in the rules while their old views still stand, and the new
    /// blocks must not vanish with those.
    /// </summary>
    [Theory]
    [InlineData("#", 5, 5, "........\n........\n........\n........\n........\n.....#..")] // clears nothing
    [InlineData("#", 7, 2, "")] // clears a line of its own
    [InlineData("##", 1, 0, ".##.....")] // lands where the magnets' blocks still stand
    public void ADropWhileMagnetsAreFiringLosesNothing(string piece, int x, int y, string expected)
    {
        using var game = TestGame.Start(Boards.FromPicture(y == 2 ? "M*b#.... ........ ######*." : "M*b#....")
            .WithGoal(BlockType.Star, 5)
            .WithGoal(BlockType.Bubble, 5));
        game.Place("M", (7, 0), settle: false);
        game.App.Step(5);
        game.Place(piece, (x, y));

        Assert.Equal(expected, game.Picture);
        // The magnets take one star and one bubble; the piece at (7, 2) completes a row that holds
        // a second star.
        Assert.Equal([y == 2 ? 2 : 1, 1], game.Goals.Select(goal => goal.currentCount));
    }

    [Fact]
    public void ARecheckInTheFrameOfALandingStillClearsThePiecesLine()
    {
        using var game = TestGame.Start(Boards.FromPicture("#######. ........ ...#...."));
        game.Place("#", (7, 0), settle: false);
        // Names a cell away from the piece. This check must not replace the one that the landing
        // itself has asked for, or row 0 would stay full.
        game.Zone.CheckExistMatches((3, 2));
        game.Settle();
        Assert.Equal(("........\n........\n...#....", 10), (game.Picture, game.Score));
    }

    [Fact]
    public void ADropInAnyFrameOfTheLastMoveIsClearedBeforeTheGameIsJudged()
    {
        for (var frames = 0; frames < ChainFrames; frames++)
        {
            // The long piece fits nowhere until the second drop has cleared the top row.
            using var game = TestGame.Start(Boards.FromPicture(
                "#######. L.LLLLLL " + string.Concat(Enumerable.Repeat("LLLLLLLL ", 6))));
            // After two drops only "###" is left. Judging the game before the top row has cleared
            // would find no place for it and end the game.
            game.SetTray("#", "#", "###");
            game.Drag(0, (1, 1));
            game.App.Step(frames);
            game.Drag(1, (7, 0));
            game.Settle();
            // The frame count stands on both sides so that a failure tells which frame broke.
            Assert.Equal((frames, MGameState.Running), (frames, game.Core.gameState));
        }
    }

    /// <summary>
    /// The star starts in row 2 and must end in row 3: the drop that empties the tray earns one
    /// roll, even if the first clear is still running.
    /// </summary>
    [Fact]
    public void TheLastPieceDroppedInAnyFrameOfTheLastMoveIsClearedBeforeItsOneRoll()
    {
        for (var frames = 0; frames < ChainFrames; frames++)
        {
            using var game = TestGame.Start(Boards.FromPicture("#######. #######. *.......").WithRolling(BoardMoveType.Vertical));
            game.SetTray("#", "#");
            game.Drag(0, (7, 0));
            game.App.Step(frames);
            game.Drag(1, (7, 1));
            game.Settle();
            Assert.Equal((frames, BlockType.Star), (frames, game[0, 3]?.Type));
        }
    }

    [Fact]
    public void ABarrelIsShownOneHitForEachThatItTook()
    {
        using var game = TestGame.Start(Boards.FromPicture("#######. B.B.....")
            .WithCover(2, 1, CoverType.Ice, 2)
            .WithGoal(BlockType.Barrel, 2));
        game.Place("#", (7, 0), settle: false);
        game.App.Run(0.3f);
        // The bare barrel goes and sends one icon. The covered one loses a layer of ice instead,
        // from 2 to 1, and counts nothing yet.
        Assert.Single(Scenes.FindAll<GoalCollectAnimation>());

        game.Settle();
        Assert.Equal(1, game[2, 1]!.CoverLayers);
    }

    [Fact]
    public void ABubbleOnAnEmptyCellFliesItsIconAndWins()
    {
        // The bubble's cell holds no block, so the goal has to be counted without one.
        using var game = TestGame.Start(Boards.FromPicture("M..o....").WithGoal(BlockType.Bubble, 1));
        game.Place("M", (7, 0));
        Assert.True(game.IsWon);
    }

    [Fact]
    public void APlacedPieceIsScoredOnce()
    {
        using var game = TestGame.StartEndless();
        game.Place("##/##", (0, 0));
        // Checks the board again after the drop; the four cells must not score a second time.
        game.Zone.CheckExistMatches();
        game.Settle();
        Assert.Equal(4, game.Score);
    }

    [Fact]
    public void ABlockThatRemovesItselfLeavesNoViewListed()
    {
        using var game = TestGame.Start(Boards.FromPicture("#######. L.......").WithGoal(BlockType.LockBlock, 2));
        game.Place("K", (7, 0));
        Assert.All(game.Zone.allBlock, Assert.Null);
    }

    [Theory]
    [InlineData(BoardMoveType.Horizontal, false, 8, 2, 1)]
    [InlineData(BoardMoveType.Horizontal, true, 8, 0, 1)]
    [InlineData(BoardMoveType.Vertical, false, 10, 1, 2)]
    [InlineData(BoardMoveType.Vertical, true, 10, 1, 0)]
    public void AHardBoardRollsOnceForEachTray(BoardMoveType way, bool isOpposite, int width, int x, int y)
    {
        // Widens the board to 10 for the vertical cases, so that width and height cannot be mixed
        // up unnoticed.
        var padding = new string('.', width - 8);
        using var game = TestGame.Start(Boards.FromPicture($"o......i{padding} .*......{padding}").WithRolling(way, isOpposite));
        var rolls = 0;
        game.Zone.OnBoardMove += _ => rolls++;
        game.SetTray("#", "#");
        game.Drag(0, (4, 4));
        game.Settle();
        game.Drag(1, (5, 5));

        // A re-check in the middle of the roll, as a special block or a dice would start.
        game.App.Run(0.25f);
        // The tray is already empty here, so a re-check that ended like a move could start a
        // second roll.
        game.Zone.CheckExistMatches((0, 0));
        game.Settle();

        Assert.Equal((1, 3, BlockType.Star), (rolls, game.Tray.Count, game[x, y]?.Type));
    }

    [Fact]
    public void ALineThatARollCompletesIsCleared()
    {
        // Cells are numbered by row, so 15 is (7, 1) and 7 is (7, 0). The roll carries the block
        // from 15 to 7, which fills row 0. The dropped piece merely empties the tray.
        using var game = TestGame.Start(Boards.FromPicture("#######. .......#")
            .WithRolling(BoardMoveType.CustomShapeRolling)
            .With(level => level.CustomRollingDataLis = [new() { RollingList = [15, 7] }]));
        game.SetTray("#");
        game.Drag(0, (0, 1));
        game.Settle();
        Assert.Equal("........\n#.......", game.Picture);
    }

    [Fact]
    public void AResetDropsTheRollTheChainAndTheIconsInTheAir()
    {
        using var game = TestGame.Start(Boards.FromPicture("*######.").WithRolling(BoardMoveType.Horizontal));
        game.SetTray("#");
        game.Drag(0, (7, 0));
        game.App.RunUntil(() => game.Zone.IsRolling);
        var locked = new BlockData();
        game.Zone.LockGoalCollection(locked);

        game.Session.ResetGame();
        Assert.True(game.Zone.IsSettled);
        Assert.False(game.Zone.IsGoalCollectionLocked(locked));
        game.App.Run(2);
        // A chain that outlived the reset would deal new pieces within this time.
        Assert.Empty(game.Tray);
    }
}
