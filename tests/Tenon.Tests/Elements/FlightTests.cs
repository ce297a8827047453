/*
 * Checks rules whose result comes only when a key, a paint, a note, a crayon or a falling figure
 * lands. The tests clear a row without settling, so the model has moved on while the flight is
 * still under way, and then act in that gap: they clear the target, add blocks, drop another piece
 * or restart the level. ElementFlights tells them when something is in the air or still pending.
 * Settling first would close the gap and leave nothing to test.
 */
namespace Tenon.Tests;

/// <summary>Rules that finish when something lands, while the player goes on playing.</summary>
public sealed class FlightTests
{
    [Theory]
    [InlineData(BlockType.LockBlock, PaintColorType.None, "K######. ........ L.......")]
    [InlineData(BlockType.PaintCan, PaintColorType.Red, "p######. ........ P.......")]
    public void TheLastMoveWinsThoughItsGoalIsCountedOnlyOnLanding(BlockType goal, PaintColorType paint, string picture)
    {
        using var game = TestGame.Start(Boards.FromPicture(picture)
            .WithGoal(goal, 1, paint: paint).WithVariant(BranchType.LimitMoves, 1));
        // This uses up the only move. The goal is still open until the flight lands in row 2, so
        // the game must not be judged lost before then.
        game.ClearRow(0, settle: false);
        game.App.RunUntil(() => game.Core.gameState == MGameState.End);
        Assert.True(game.Core.isGameWin);
        game.App.WaitFor<MainGameWinDialog>();
    }

    [Fact]
    public void WaitingForTheLastMovesKeyGivesNoFurtherMove()
    {
        using var game = TestGame.Start(Boards.FromPicture("K######. ........ L.......").WithVariant(BranchType.LimitMoves, 1));
        game.SetTray("#", "#", "#");
        game.Drag(0, (7, 0));
        game.App.Run(0.7f);
        Assert.True(ElementFlights.Pending);
        // Cell (7, 7) is empty, so the drop is refused because the moves are spent, not for want
        // of room. Once the key has landed, the level ends in the dialog.
        Assert.False(game.Drag(1, (7, 7)));
        game.App.WaitFor<LevelBackLifeDialog>();
    }

    [Fact]
    public void AReusedKeyWithNoLockLeftOpensNothing()
    {
        using var game = TestGame.Start(Boards.FromPicture("K######. ........ L......."));
        game.ClearRow(0);
        // The star lies where the opened lock was. A key that still remembered its old target
        // would strike it.
        game.AddBlocks("K....... ........ *.......");
        game.ClearRow(0);
        Assert.Equal(BlockType.Star, game[0, 2]?.Type);
    }

    [Fact]
    public void AnOpeningLocksShackleSpringsClearOfItsBody()
    {
        using var game = TestGame.Start(Boards.FromPicture("K######. ........ L.......").WithGoal(BlockType.LockBlock, 1));
        var padlock = Assert.IsType<BlockLock>(game.ViewAt(0, 2));
        var parts = padlock.FindAll<Image>();
        Image shackle = parts.Single(image => image.Sprite?.Name == "blocks/lock_shackle");
        Image body = parts.Single(image => image.Sprite?.Name == "blocks/lock_body");
        float highest = 0;
        game.ClearRow(0, settle: false);
        // The distance is sampled on each check until the lock is counted, and the greatest one is
        // kept. The shackle has to rise 0.3 above the body, give or take 0.01.
        game.App.RunUntil(() =>
        {
            highest = Math.Max(highest, shackle.Node.Position.Y - body.Node.Position.Y);
            return game.Collected() == 1;
        });
        Assert.Equal(0.3f, highest, 0.01f);
    }

    [Fact]
    public void PaintSkipsFullCansAndEachCanCountsOnce()
    {
        using var game = TestGame.Start(Boards.FromPicture("pppp###. ........ P..P....")
            .WithGoal(BlockType.PaintCan, 9, paint: PaintColorType.Red)
            .WithCell(0, 2, can => can.Life = 2).WithCell(3, 2, can => can.Life = 3));
        game.ClearRow(0, settle: false);
        game.App.RunUntil(() => ElementFlights.Pending);
        game.ClearRow(2);
        // The cans need 2 + 3 = 5 paints and four are flying. The first can takes two and is
        // counted once; the other takes two and still needs one. A paint spent on the full can
        // would leave more than 1, even though row 2 is cleared during the flight.
        Assert.Equal(1, game.Collected());
        Assert.Equal(1, game.All(BlockType.PaintCan).Single().Life);
    }

    [Fact]
    public void TheFirstStickmanDownLeavesTheGameToPlayOn()
    {
        using var game = TestGame.Start(Boards.FromPicture("S..S.... ...####.").WithGoal(BlockType.Stickman, 2));
        // The block at (7, 7) clears nothing but lets the first stickman fall. The second is held
        // up by the blocks of row 1 until that row is cleared.
        game.Place("#", (7, 7));
        Assert.Equal((1, 2, false), (game.Collected(), game.Tray.Count, game.IsWon));
        game.ClearRow(1);
        Assert.True(game.IsWon);
    }

    [Fact]
    public void AStickmanFollowsHisFallThoughAGemTakesHisCellFirst()
    {
        using var game = TestGame.Start(Boards.FromPicture("S....... #######. #......."));
        game.ClearRow(1, settle: false);
        // The record leaves (0, 0) before the view has finished falling. The gem is put there in
        // that moment, and the block at (0, 2) stops the stickman at (0, 1).
        game.App.RunUntil(() => game[0, 0] == null);
        game.AddBlocks("!.......");
        game.Settle();
        Assert.IsType<BlockStickman>(game.ViewAt(0, 1));
    }

    [Fact]
    public void AStickmanWithNoRestroomVanishesAtTheBottom()
    {
        using var game = TestGame.Start(Boards.FromPicture("S......."));
        game.Place("#", (7, 7));
        // The level has no goal for stickmen, so his view must be removed without a visit.
        Assert.Empty(Scenes.FindAll<BlockStickman>());
    }

    [Fact]
    public void TheRestroomDoorShutsBehindASecondVisitor()
    {
        using var app = TestApp.Bare();
        var door = Scenes.Add(RestroomDoor.Create());
        int closings = 0;
        foreach (float pause in (float[])[1.2f, 2])
        {
            // The second opening comes 1.2 seconds after the first. Both callbacks must have run
            // by the end, with the leaf back at its full width.
            door.OpenTheDoor(onClosed: () => closings++);
            app.Run(pause);
        }
        var leaf = door.FindAll<Image>().Single(image => image.Sprite?.Name == "blocks/door_leaf");
        Assert.Equal((2, 1f), (closings, leaf.Node.Scale.X));
    }

    [Fact]
    public void StackedToysFallOneAfterTheOtherAndStopOnABlock()
    {
        using var game = TestGame.Start(Boards.FromPicture("Y....... Y....... #######. ........ X......."));
        game.ClearRow(2);
        game.Pass();
        // The lower toy stops at row 3, above the X in row 4, and the upper one rests on it at row
        // 2.
        Assert.Equal([2, 3], game.All(BlockType.Toy).Select(toy => toy.Y));
    }

    [Fact]
    public void ANoteThatHadToWaitIsShownInAMoveThatClearsNothing()
    {
        using var game = TestGame.Start(Boards.FromPicture("V######."));
        // With the row gone, only the V is left and there is no block to take a note. Pass then
        // puts one at (0, 7), and the waiting note must appear on it.
        game.ClearRow(0);
        game.Pass();
        Assert.True(Assert.IsType<MusicNoteCover>(game.ViewAt(0, 7).Covers.Single()).musicNote.IsActive);
    }

    [Theory]
    [InlineData('V')]
    [InlineData('H')]
    [InlineData('N')]
    public void ATargetClearedDuringTheFlightStaysCleared(char shooter)
    {
        using var game = TestGame.Start(Boards.FromPicture($"{shooter}######. ........ ........ ........ ........ XXXXXX#."));
        game.ClearRow(0, settle: false);
        // The block at (6, 5) is the only plain one outside row 0, so the flight has it as its
        // target. Clearing it now must leave the cell empty after the landing too.
        game.App.RunUntil(() => ElementFlights.AnyInAir);
        game.ClearRow(5);
        Assert.Null(game[6, 5]);
    }

    [Fact]
    public void ASpentCrayonBoxGoesAsSoonAsItsLastCrayonHasColouredItsBlock()
    {
        using var game = TestGame.Start(Boards.FromPicture("N######. #......."));
        game[0, 0]!.Life = 1;
        game.ClearRow(0, settle: false);
        game.App.RunUntil(() => game.All(BlockType.RandomColor).Count == 1);
        // This is checked at the moment the block turns colored, without settling: the box's view
        // must be gone and the new view must not be leaving.
        Assert.Empty(Scenes.FindAll<BlockCrayonBox>());
        Assert.True(game.ViewAt(0, 1) is BlockRandomColor { IsLeaving: false });
    }

    [Theory]
    [InlineData('H', BlockType.Star)]
    [InlineData('N', BlockType.RandomColor)]
    public void TwoFlightsAtOnceEachKeepTheirOwnTarget(char shooter, BlockType made)
    {
        using var game = TestGame.Start(Boards.FromPicture($"{shooter}######. ........ ........ ........ ........ ......##"));
        game.ClearRow(0, settle: false);
        game.App.Run(0.4f);
        game.ClearRow(0);
        // Row 5 offers exactly two plain blocks. If the second flight chose the first one's
        // target, only one block would be made.
        Assert.Equal(2, game.All(made).Count);
    }

    [Theory]
    [InlineData("D######.")]
    [InlineData("K######. L.......")]
    [InlineData("p######. P.......")]
    [InlineData("^######. U.......")]
    [InlineData("N######. ...#....")]
    [InlineData("H######. ...#....")]
    [InlineData("#######. Y..S....")]
    public void StartingOverCancelsWhateverIsInTheAir(string picture)
    {
        using var game = TestGame.Start(Boards.FromPicture(picture).WithGoal(BlockType.Stickman, 9));
        string before = game.Picture;
        game.ClearRow(0, settle: false);
        game.App.RunUntil(() => ElementFlights.AnyInAir);
        game.App.Run(0.3f);

        LoadSceneUtil.GoToGame(TranslateType.Restart);
        Reg.EventDispatcher.DispatchEvent(AppEventType.Start_up);
        // Five seconds give a flight that was not cancelled time to land, where it would change
        // the restarted board or its count.
        game.App.Run(5);
        game.Settle();
        Assert.Equal((before, 0), (game.Picture, game.Collected()));
    }
}
