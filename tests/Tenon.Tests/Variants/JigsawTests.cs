/*
 * Plays jigsaw levels from the home page or directly, and checks hints, resets, payment, unlocking
 * and the way pieces lie in the tray. StartFromHome replaces the first two levels with one small
 * puzzle and walks to the board through the home buttons; other tests start a level by its number
 * and measure what is drawn. The tests of TrayLayout and of the unlocking rule need no board. Many
 * drawing checks compare screen rectangles, so they depend on the layout having settled first.
 */
namespace Tenon.Tests;

public sealed class JigsawTests
{
    [Fact]
    public void AJigsawIsSolvedAfterAHintAPickUpAndAReset()
    {
        using var game = StartFromHome();
        var (app, pieces) = (game.App, game.Zone.puzzleGame.Pieces);
        string empty = game.Picture;
        var home = pieces[0].Node.Position;

        // A hint costs 50, so 99 coins pay for one. The second click must open the shop and charge
        // nothing.
        UserData.Instance.Coins = 99;
        app.Click("hint");
        Assert.Equal(49, VariantPlay.Coins);
        Assert.Equal([(5, 3), (5, 4), (5, 5), (5, 6)], game.Zone.Find("Hints")!.FindAll<PuzzleHintShadow>().Select(cell => cell.Cell));
        app.Click("hint");
        app.WaitFor<ShopDialog>().Close();
        app.Run(1);
        Assert.Equal(49, VariantPlay.Coins);

        Assert.True(game.Drag(pieces[0], (3, 3)));
        app.Run(0.3f);
        // Moves a piece that already lies on the board. Its first cell has to be emptied on
        // pick-up, or the old spot would stay filled.
        Assert.True(game.Drag(pieces[0], (3, 4)));
        app.Run(0.3f);
        Assert.Null(game[3, 3]);
        Assert.Equal(BlockType.PuzzleShape, game[3, 4]!.Type);

        app.Click("retry");
        app.Run(0.5f);
        // The reset must clear the board's cells and also bring the piece back to where it lay in
        // the tray.
        Assert.Equal(empty, game.Picture);
        Assert.Equal(0, Vector2.Distance(home, pieces[0].Node.Position), precision: 3);

        game.SolveJigsaw();
        app.ClaimWin();
        game.AwaitLevel();
        // The 49 coins left after the hint plus 5 for the win make 54.
        Assert.Equal((54, 2, 2), (VariantPlay.Coins, UserData.Instance.CurJigsawLevel, UserData.Instance.CurMaxJigsawLevel));
        // Level 2 holds the same puzzle, so an untouched board must look just as the first one
        // did.
        Assert.Equal(empty, game.Picture);
    }

    [Fact]
    public void TheFirstJigsawGivesEveryHintAwayOnlyTheFirstTime()
    {
        using var game = TestGame.StartLevel(1, LevelNodeType.PuzzleNode);
        int coins = VariantPlay.Coins;
        int HintedCells() => game.Zone.Find("Hints")!.FindAll<PuzzleHintShadow>().Count;
        game.App.WaitFor<PuzzleHelpDialog>();
        // On the first visit the free hints cover the cells of all the pieces together.
        Assert.Equal(game.Zone.puzzleGame.Pieces.Sum(piece => piece.blocks.Count), HintedCells());

        game.App.Click("ok");
        game.App.Run(3);
        game.App.Click(Vector2.Zero);
        game.RetryFromPause();
        game.AwaitLevel();

        // After the retry no hint is shown, and the coins are as they were at the start: the free
        // hints were neither repeated nor charged.
        Assert.Equal((0, coins), (HintedCells(), VariantPlay.Coins));
    }

    [Fact]
    public void AWholePictureSendsTheGrannyAcrossToHerDoorWhichOpensBeforeSheArrives()
    {
        using var game = TestGame.Start(VariantPlay.Jigsaw());
        var granny = Scenes.FindAll<PassBridgeMan>().Single().Node;
        var door = Scenes.FindAll<PassBridgeTarget>().Single().Node;
        Assert.Equal(game.Zone.TilePosition(9, 1).X, granny.Position.X, precision: 3);
        int steps = 0, openedAt = 0;
        // Notes the step at which the door stands open, to be compared with the step at which the
        // granny is gone.
        door.Find<RestroomDoor>()!.OnDoorOpened += () => openedAt = steps;

        game.SolveJigsaw();
        // The cap ends the loop if she never disappears, and the assertions below then fail
        // instead of the test hanging.
        for (; granny.IsActive && steps < 600; steps++)
        {
            game.App.Step();
        }

        // The door is asked to open 0.365 s ahead, and stands open 0.2 s after that.
        Assert.InRange(steps - openedAt, 8, 12);
        Assert.Equal(door.Position.X, granny.Position.X, precision: 3);
        Assert.True(game.Core.levelInfo.IsAllGoalFinish());
    }

    [Fact]
    public void ASolvedJigsawTakesNoMoreHintsOrResets()
    {
        using var game = StartFromHome();
        int coins = VariantPlay.Coins;
        // The buttons are looked up before the solve, because they may not be reachable
        // afterwards. The clicks then aim at the same two nodes.
        var buttons = (Hint: game.App.Reachable("hint")!, Reset: game.App.Reachable("retry")!);

        game.SolveJigsaw();
        string solved = game.Picture;
        game.App.PressKey(Key.Escape);
        game.App.Click(buttons.Hint);
        game.App.Click(buttons.Reset);

        Assert.Equal((coins, solved), (VariantPlay.Coins, game.Picture));
    }

    [Fact]
    public void LeavingTheWinByTheBackKeyStillPaysOnceAndOpensTheNextLevel()
    {
        using var game = StartFromHome();
        int coins = VariantPlay.Coins;
        // The second round plays level 1 again. It expects the same totals as the first, so a
        // replay pays nothing and opens nothing further.
        for (int round = 0; round < 2; round++)
        {
            game.SolveJigsaw();
            game.App.WaitFor<MainGameWinDialog>();
            game.App.PressKey(Key.Escape);
            game.App.Run(3);
            Assert.Equal((coins + 5, 2), (VariantPlay.Coins, UserData.Instance.CurMaxJigsawLevel));

            Dialog.CloseAllDialogs();
            BranchLevelDialog.ShowDialog();
            var cells = game.App.WaitFor<BranchLevelDialog>().FindAll<BranchLevelItem>();
            // Only levels 1 and 2 are open. Clicking the third cell must leave the list on top,
            // and the first cell then starts the replay.
            game.App.Click(cells[2]);
            Assert.IsType<BranchLevelDialog>(Dialog.Top);
            game.App.Click(cells[0]);
            game.AwaitLevel();
        }
    }

    /// <summary>The first level has a piece in the tray's lowest row, 26 one five cells tall.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(26)]
    public void EveryPieceLiesInTheTrayClearOfItsRim(int level)
    {
        // The well's face darkens at the top and lightens at the foot over a few units; a piece stays a rim's width inside.
        const float Rim = 16;
        using var game = TestGame.StartLevel(level, LevelNodeType.PuzzleNode);
        game.App.Run(1);
        // Single also guards the measurement: it fails if no such image, or more than one, is
        // enabled.
        var well = Scenes.FindAll<Image>().Single(image => image.Sprite?.Name == "session/well" && image.IsEnabledInScene).Node.ScreenRect;
        float cell = PuzzleGame.padding;

        var cells = game.Zone.puzzleGame.Pieces.SelectMany(piece => piece.Node.FindAll<BlockPuzzleShape>()).ToList();
        Assert.NotEmpty(cells);
        Assert.All(cells, shape =>
        {
            var centre = shape.Node.ScreenRect.Center;
            Assert.InRange(centre.Y - cell / 2, well.Min.Y + Rim, well.Max.Y - Rim);
            Assert.InRange(centre.Y + cell / 2, well.Min.Y + Rim, well.Max.Y - Rim);
            // The well is centred on x = 0, so one check of the distance from the middle covers
            // its left and right rims.
            Assert.InRange(Math.Abs(centre.X) + cell / 2, 0, well.Max.X - Rim);
        });
    }

    /// <summary>
    /// A piece's outline and its part of the picture are drawn by different views, which must agree on the cell: otherwise
    /// the hollow shows between the picture and the frame, or the picture reaches past it at an inner corner.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryTrayCellsOutlineFramesItsCellOfThePicture(int level)
    {
        const float Tolerance = 0.5f;
        using var game = TestGame.StartLevel(level, LevelNodeType.PuzzleNode);
        game.App.Run(1);

        Assert.All(game.Zone.puzzleGame.Pieces, piece =>
        {
            Rect mask = piece.Find<BlockMaskImage>()!.Node.ScreenRect;
            // A piece's mask is a square of PieceMaxCount cells a side, however few of them the
            // piece uses, so this gives the drawn size of one cell.
            float side = mask.Width / BlockMaskImage.PieceMaxCount;
            Assert.All(piece.Node.FindAll<BlockPuzzleShape>(), shape =>
            {
                // Counts in cells from the middle of the piece's box. Rows run downwards while y
                // runs upwards, hence the reversed second term: in a box 3 wide and 2 high, the
                // top left cell is at (−1, 0.5).
                Vector2 offset = new Vector2(shape.indexJ - (piece.boxWidthCount - 1) / 2f, (piece.boxHighCount - 1) / 2f - shape.indexI);
                Rect drawn = Outline(shape);
                Assert.Equal(side, drawn.Width, Tolerance);
                Assert.Equal(mask.Center.X + (offset.X * side), drawn.Center.X, Tolerance);
                Assert.Equal(mask.Center.Y + (offset.Y * side), drawn.Center.Y, Tolerance);
            });
        });

        // The eight parts of an outline make up the square of its cell.
        static Rect Outline(BlockPuzzleShape shape)
        {
            List<Rect> parts = [.. shape.Node.Children.Select(child => child.ScreenRect)];
            Vector2 min = parts.Select(part => part.Min).Aggregate(Vector2.Min), max = parts.Select(part => part.Max).Aggregate(Vector2.Max);
            return Rect.Between(min, max);
        }
    }

    /// <summary>
    /// Winning level 7 when 9 is the highest just leads on to 8. Winning the highest one opens the
    /// next, except at 250, the last level, which leads to itself.
    /// </summary>
    [Theory]
    [InlineData(7, 9, 8, 9)]
    [InlineData(9, 9, 10, 10)]
    [InlineData(250, 250, 250, 250)]
    public void OnlyTheHighestLevelOpensAnother(int current, int highest, int next, int highestAfter)
    {
        using var app = TestApp.Bare();
        (UserData.Instance.CurMaxJigsawLevel, UserData.Instance.CurJigsawLevel) = (highest, current);

        Assert.Equal((next, highestAfter), (JigsawModeManager.Instance.UnlockNextLevel(), UserData.Instance.CurMaxJigsawLevel));
    }

    /// <summary>
    /// The two rows are the levels just below and at the unlock level.
    /// </summary>
    [Theory]
    [InlineData(JigsawBranchEntry.UNLOCK_LEVEL - 1, false)]
    [InlineData(JigsawBranchEntry.UNLOCK_LEVEL, true)]
    public void TheLinesScreenLocksOnlyItsPlayButtonUntilTheMainLevelOpensIt(int mainLevel, bool isOpen)
    {
        using var app = TestApp.Start(highestLevel: mainLevel);
        app.Run(2);
        Dialog.CloseAllDialogs();
        BranchLineListDialog.ShowDialog();
        var words = app.WaitFor<BranchLineListDialog>().Words();
        Assert.Equal((isOpen, !isOpen), (words.Contains("Play"), words.Exists(word => word.StartsWith("Unlocks at", StringComparison.Ordinal))));

        // The list of levels has to open in both cases, even while play is locked.
        app.Press("list");
        app.WaitFor<BranchLevelDialog>();
    }

    [Fact]
    public void PiecesInTheTrayNeverTouch()
    {
        // The fixed seed gives the same shapes in every run, so a failure can be repeated.
        var chance = new Chance(1);
        for (int round = 0; round < 200; round++)
        {
            // Rounds vary the number of pieces from 3 to 12, each a random shape in a random
            // rotation, sorted widest first.
            var shapes = Enumerable.Range(0, 3 + round % 10)
                .Select(_ => new WidgetDataModel { Id = chance.Range(1, 80), RotationIndex = chance.Range(0, 4) }.Config)
                .OrderByDescending(shape => shape[0].Length)
                .ToList();
            var layout = new TrayLayout(shapes);
            // Turns each piece's centre into the places of its cells: half the width to the left
            // gives the first column, half the height up gives the top edge, and rows count down
            // from there.
            var cells = shapes.SelectMany((shape, piece) => TrayLayout.CellsOf(shape).Select(cell => (
                Piece: piece,
                X: layout.Centres[piece].X - shape[0].Length / 2f + cell.Column,
                Y: layout.Centres[piece].Y + shape.Length / 2f - cell.Row))).ToList();

            Assert.All(cells, cell => Assert.True(cell is { X: >= 0, Y: >= 1 and <= 6 } && cell.X < layout.Width));
            // Two cells touch when they differ by at most 1 in both directions, which includes
            // corners. Different pieces therefore need an empty cell between them even diagonally.
            Assert.DoesNotContain(cells, a => cells.Any(b => a.Piece != b.Piece && Math.Abs(a.X - b.X) <= 1 && Math.Abs(a.Y - b.Y) <= 1));
        }
    }

    /// <summary>
    /// Names the piece that starts the upper row, flush with the left edge: its centre lies at half
    /// its width. With eight pieces that is the eighth, at 0.5. With nine, the two-cell piece comes
    /// there instead, at 1, so the widest two share the left side.
    /// </summary>
    [Theory]
    [InlineData(8, 7)]
    [InlineData(9, 1)]
    public void ACrowdedTrayFillsABlockWithItsWidestPiecesFirst(int pieceCount, int firstAbove)
    {
        int[][][] shapes = [[[1, 1, 1]], [[1, 1]], .. Enumerable.Repeat<int[][]>([[1]], pieceCount - 2)];

        var centre = new TrayLayout(shapes).Centres[firstAbove];

        Assert.Equal(new Vector2(shapes[firstAbove][0].Length / 2f, 5.5f), centre);
    }

    [Fact]
    public void AJigsawOnASideRoadDoesNotShowTheJigsawLinesLevel()
    {
        // The jigsaw line stands at 17 in the saved profile, so a board that took its number from
        // there would show 17 instead of the branch level's own.
        using var game = TestGame.StartLevel(
            1,
            LevelNodeType.BranchNode,
            profile: () => Prefs.SetInt(GameDefine.CUR_JIGSAW_LEVEL, 17),
            prepare: runtime => runtime.Override(new LevelId(LevelLine.Branch, 1).ResourcePath, VariantPlay.Jigsaw()));

        var texts = game.Zone.puzzleGame.FindAll<Label>().ConvertAll(label => label.Text);
        Assert.Contains($"{TestGame.DefaultLevelNumber}", texts);
        Assert.DoesNotContain("17", texts);
    }

    /// <summary>
    /// Starts at the very level that opens the jigsaw line. The second level is replaced too,
    /// because a test that claims its win goes straight on to it.
    /// </summary>
    private static TestGame StartFromHome()
    {
        var app = TestApp.Start(highestLevel: JigsawBranchEntry.UNLOCK_LEVEL, prepare: runtime =>
        {
            runtime.Override(Reg.levelPuzzleConfigPath + "Level_1", VariantPlay.Jigsaw());
            runtime.Override(Reg.levelPuzzleConfigPath + "Level_2", VariantPlay.Jigsaw());
        });
        var game = new TestGame(app);
        app.Run(2);
        Dialog.CloseAllDialogs();
        app.Press("jigsaw_line");
        app.Press("play");
        game.AwaitLevel();
        return game;
    }
}
