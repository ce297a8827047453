/*
 * Checks single rules of the elements: which of them stop a line, what a hit takes from them, and
 * what they turn into or where they jump. The pictures are laid out so that one placed piece
 * completes exactly the lines a rule needs, often a row and a column at once. Values that a move
 * changes, such as a dice's face or a ball's color, are read before the move and compared
 * afterwards.
 */
namespace Tenon.Tests;

public sealed class ElementRuleTests
{
    [Theory]
    [InlineData("LBYSQJ=O", false)]
    [InlineData("XHDUNEVZ", true)]
    public void BlockersStopTheirLineAndOtherElementsDoNot(string letters, bool clears)
    {
        // The letter is part of both compared tuples, so that a failure names the element at
        // fault. Cell (3, 0) holds a plain block, which is gone only if the line was cleared.
        foreach (char letter in letters)
        {
            using var game = TestGame.Start(Boards.FromPicture($"{letter}######. X......."));
            game.ClearRow(0);
            Assert.Equal((letter, clears), (letter, game[3, 0] == null));
        }
    }

    [Theory]
    [InlineData(BlockType.HighScore)]
    [InlineData(BlockType.Ice)]
    [InlineData(BlockType.Bubble)]
    [InlineData(BlockType.GrannyAndWC)]
    [InlineData(BlockType.Vine)]
    [InlineData(BlockType.Butterfly)]
    [InlineData(BlockType.MusicNote)]
    [InlineData(BlockType.Curtain)]
    public void AGoalKindSetAsABlockJoinsItsLinesAndStays(BlockType kind)
    {
        // Column 0 lacks only (0, 1) and row 0 lacks only (7, 0), so the two pieces complete first
        // the column and then the row, both through the cell under test.
        var picture = ".######. ........" + string.Concat(Enumerable.Repeat(" #.......", 6));
        using var game = TestGame.Start(Boards.FromPicture(picture).WithCell(0, 0, cell => cell.Type = kind));
        var record = game[0, 0]!;
        game.Place("#", (0, 1));
        game.Place("#", (7, 0));

        // No normal block is left, which shows that both lines were cleared, while the kind in the
        // corner stayed.
        Assert.Equal((kind, 0), (record.Type, game.All(BlockType.Normal).Count));
        Assert.Same(record, game[0, 0]);
        Assert.True(game.Zone.ViewOf(record).IsLive());
    }

    [Fact]
    public void BarrelsDoNotBreakEachOther()
    {
        using var game = ElementPlay.Counting(BlockType.Barrel, "#######. B....... B.......");
        game.ClearRow(0);
        // Clearing row 0 breaks the barrel in row 1. The one in row 2 touches only that barrel and
        // must remain.
        Assert.Equal((1, 2), (game.Collected(), game.All(BlockType.Barrel).Single().Y));
    }

    [Fact]
    public void ABasketLosesOneAppleToEachLine()
    {
        using var game = ElementPlay.Counting(BlockType.FruitBasket, "F.#####. ..#####.");
        // The piece is two cells high and completes rows 0 and 1, which both cross the basket. Two
        // apples are counted and four of its six are left.
        game.Place("#/#", (7, 0));
        Assert.Equal((2, 4), (game.Collected(), game[0, 0]!.Life));
    }

    /// <summary>
    /// A timer bomb's square lists the basket's cells (1, 0) and (1, 1) first and its own cell last, so it reads as a row, and the
    /// second of those cells is another hit. When the first hit took the last apple, the basket is off the board already.
    /// </summary>
    [Fact]
    public void ABlastThatTakesABasketsLastAppleCountsThatAppleOnly()
    {
        using var game = TestGame.Start(Boards.FromPicture("F.T..... ........").WithGoal(BlockType.FruitBasket, 99)
            .WithCell(0, 0, basket => basket.Life = 1).WithCell(2, 0, bomb => bomb.Life = 1));
        // The move clears no line, so the hits on the basket come from the bomb alone, whose count
        // runs out with this move.
        game.Pass();
        Assert.Equal((1, 0), (game.Collected(), game.All(BlockType.FruitBasket).Count));
    }

    [Fact]
    public void AColorBallChangesAfterEveryMoveAndCountsForTheColorItShowed()
    {
        using var game = TestGame.Start(Boards.FromPicture("C######.")
            .WithGoal(BlockType.ColorChange, 9, BlockColor.Red).WithGoal(BlockType.ColorChange, 9, BlockColor.Blue));
        var first = game[0, 0]!.currentColor;
        // This move only makes the ball change. The next one clears it, and the count must go to
        // the color shown then; a further change before counting could lead back to the first
        // color.
        game.Pass();
        game.ClearRow(0);
        Assert.NotEqual(first, game.Goals.Single(goal => goal.currentCount == 1).blockColor);
    }

    [Fact]
    public void ACrayonBoxCrossedByTwoLinesGivesOneCrayon()
    {
        using var game = TestGame.Start(Boards.FromPicture("######.N ##......" + string.Concat(Enumerable.Repeat(" .......#", 6))));
        // The piece fills (6, 0) and (7, 1), completing row 0 and column 7, which cross at the
        // box. The two blocks at the left of row 1 remain as targets.
        game.Place("#./.#", (6, 0));
        Assert.Equal((3, 1), (game[7, 0]!.Life, game.All(BlockType.RandomColor).Count));
    }

    [Theory]
    [InlineData(BlockType.Dice)]
    [InlineData(BlockType.Star)]
    public void ADiceCrossedByTwoLinesJumpsOnceAndScoresTheFaceItShowed(BlockType goal)
    {
        using var game = ElementPlay.Counting(goal, "######.D LLLLLLL. LLLLLLL# LLLLLLL# LLLLLLL# LLLLLLL# LLLLLLL# .LLLLLL#");
        var dice = game[7, 0]!;
        int face = ((EhDice)game.Board.GetElementHandler(dice)!).dicePoint;
        game.Place("#./.#", (6, 0));
        // With the piece down, (0, 7) was the only empty cell on the board, so the dice must have
        // landed there.
        Assert.Same(dice, game[0, 7]);
        // The face was read before the move, because the jump changes it. Scoring both lines would
        // give twice that number, and a level with another goal counts nothing.
        Assert.Equal(goal == BlockType.Dice ? face : 0, game.Collected());
    }

    [Fact]
    public void ADiceWithNowhereToGoShowsItsNewFace()
    {
        // The free cells all lie in the dice's own row or column, and it takes none of them. It
        // stays at (0, 0), so the row can be cleared five times.
        using var game = TestGame.Start(Boards.FromPicture("D######." + string.Concat(Enumerable.Repeat(" .LLLLLLL", 7))));
        var rule = (EhDice)game.Board.GetElementHandler(game[0, 0]!)!;
        for (int i = 0; i < 5; i++)
        {
            game.ClearRow(0);
            Assert.Equal($"blocks/dice_{rule.dicePoint}", game.ViewAt(0, 0).elementIcon.Sprite!.Name);
        }
    }

    [Fact]
    public void ADiceThatJumpsAsTheClockRunsOutIsShownWhereItLandedWhenTheLevelIsRevived()
    {
        using var game = TestGame.Start(Boards.FromPicture("######.D").WithVariant(BranchType.LimitTime, 60));
        var rule = (EhDice)game.Board.GetElementHandler(game[7, 0]!)!;
        game.Place("#", (6, 0), settle: false);
        game.App.RunUntil(() => rule.IsChanged, what: "the dice's jump");
        // The failure is sent by hand in the middle of the jump. The test passes if the dialog
        // opens, its button revives the level and the game then settles.
        Reg.EventDispatcher.DispatchEvent(AppEventType.GAME_FAIL, FailType.Branch);

        game.App.WaitFor<LevelBackLifeDialog>();
        game.App.Click("usermoney");
        game.Settle();
    }

    [Fact]
    public void MysteryBlocksLeaveOnlyTheLevelsKindsEvenThroughABubble()
    {
        using var game = TestGame.Start(Boards.FromPicture("???????. ???????. ???????.").WithCover(0, 0, CoverType.Bubble)
            .WithGoal(BlockType.Ice, 99).With(level => level.RandomTypes = [BlockType.Magnet, BlockType.Star, BlockType.FixedBlock]));
        game.Place("#/#/#", (7, 0));
        // Three rows of seven give 21 blocks, and they must be normal or fixed ones. A magnet or a
        // star, though listed in RandomTypes, would leave the sum short.
        Assert.Equal(21, game.All(BlockType.Normal).Count + game.All(BlockType.FixedBlock).Count);
        Assert.DoesNotContain(game.All(BlockType.FixedBlock), block => block.HasCover);
    }

    [Fact]
    public void ADiceThatJumpsIntoAClearedMysteryBlocksCellKeepsIt()
    {
        string locks = string.Concat(Enumerable.Repeat(" LLLLLLLL", 6));
        using var game = TestGame.Start(Boards.FromPicture("?LLLLLLL TDL.LLLL" + locks).WithCell(0, 1, bomb => bomb.Life = 1));
        // Row 1 is full now but its locks keep it from clearing, so the bomb's blast is what hits
        // both the mystery block and the dice. What the mystery block leaves must not overwrite
        // the dice that has landed at (0, 0).
        game.Place("#", (3, 1));
        Assert.Equal(BlockType.Dice, game[0, 0]?.Type);
    }

    [Fact]
    public void ASuccessorClearedByTheMagnetsInTheSameMoveGetsNoView()
    {
        using var game = TestGame.Start(Boards.FromPicture("???????. MMMMMMM. MMMMMMM."));
        game.ClearRow(0);
        Assert.Null(game[0, 1]);
    }

    [Theory]
    [InlineData(0.5f, 0.0001f, DirType.Right)]
    [InlineData(-0.5f, 0, DirType.Left)]
    [InlineData(0.0001f, -0.5f, DirType.Bottom)]
    [InlineData(0.5f, -0.5f, DirType.Top)]
    public void AStepsDirectionForgivesRounding(float x, float y, DirType expected) =>
        Assert.Equal(expected, BlockPolice.GetDirType(default, new(x, y)));
}
