/*
 * Plays with the tray of pieces below the board: holding, previewing, dropping, turning and
 * refilling. Each test starts a game on a drawn board, usually sets the tray by hand, and moves
 * pieces through the game's pointer helpers. Running or settling the app lets animations pass
 * before positions are read. Boards and pieces are compared as text, with LitCells counting
 * preview halos and Look drawing one piece.
 */
namespace Tenon.Tests;

public sealed class TrayTests
{
    /// <summary>
    /// No two empty cells touch along a side, so a piece of two cells fits nowhere while a single
    /// cell still does.
    /// </summary>
    private const string Chequered = "#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#/#.#.#.#./.#.#.#.#";

    [Fact]
    public void AHeldPieceRidesAboveThePointerAndPreviewsItsLine()
    {
        using var game = TestGame.Start(Boards.FromPicture("......../#######."));
        game.SetTray("#", "#");
        var piece = game.Tray[0];
        game.Hold(piece, (7, 1));
        game.App.Run(0.3f);

        // The piece rides 236 units above the pointer, so it is the piece and not the pointer that
        // must sit over the gap.
        Assert.Equal(0, Vector2.Distance(Input.PointerPosition + new Vector2(0, 236), piece.blocks[0].Node.ScreenPosition), 0.5f);
        Assert.Equal(1, piece.mainShadow!.Node.Alpha);
        // The seven filled cells and the held piece's own cell make up the full line of eight.
        Assert.Equal(8, LitCells());

        // Going down by 236 moves the piece two rows, from row 1 to row 3, where it completes no
        // line and the halos must go.
        game.MovePointerBy(new Vector2(0, -236));
        Assert.Equal(0, LitCells());
        game.Release();
        game.Settle();
        Assert.Equal("......../#######./......../.......#", game.Picture.Replace('\n', '/'));
        Assert.Empty(Scenes.FindAll<WidgetShadow>());
    }

    [Fact]
    public void APreviewThroughACurtainLightsOnlyThePiecesOwnCells()
    {
        using var game = TestGame.Start(Boards.FromPicture("|#####../|......."));
        game.SetTray("##", "#");
        var piece = game.Tray[0];
        game.Hold(piece, (6, 0));
        var halos = piece.FindAll<BlockPromptEffect>();
        // The piece would complete the row, but the curtain keeps the other cells dark, so only
        // its two cells are lit.
        Assert.Equal(2, halos.Count);
        Assert.All(halos, halo => Assert.True(halo.Node.Sorting?.Order > PageGeometry.LiftedPieceSorting, "The piece hides its halo."));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("clicked")]
    [InlineData("paused")]
    public void APieceThatIsNotPlayedFliesBackAndLeavesNoPreview(string how)
    {
        using var game = TestGame.Start(Boards.FromPicture("#######."));
        game.SetTray("#/#/#", "#");
        var piece = game.Tray[0];
        var home = piece.Node.ScreenPosition;
        if (how == "clicked")
        {
            game.App.Click(piece);
        }
        else
        {
            // In the paused case the piece hangs over column 7, where it fits and would complete
            // the row, so only the pause keeps it from being played. The refused case aims at row
            // -1, off the board.
            game.Hold(piece, how == "paused" ? (7, 0) : (3, -1));
            if (how == "paused")
            {
                game.App.PressKey(Key.Escape);
            }

            game.Release();
        }

        game.App.Run(0.3f);
        Assert.Equal("#######.", game.Picture);
        Assert.Equal(0, Vector2.Distance(home, piece.Node.ScreenPosition), 0.01f);
        Assert.True(piece.staticChildRectTransform.IsActive);
        Assert.Equal(0, LitCells());
    }

    [Fact]
    public void LosingFocusDropsTheHeldPieceOnce()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        game.SetTray("##", "#");
        game.Hold(0, (2, 0));
        game.App.Runtime.SetFocus(false);
        game.App.Runtime.SetFocus(true);
        // Losing focus has already played the piece, so this release must do nothing; a second
        // drop would change the board or the tray count.
        game.Release();
        game.Settle();
        Assert.Equal(("..##....", 1), (game.Picture, game.Tray.Count));
    }

    [Fact]
    public void APieceThatFitsNowhereIsGreyedAndSaysSo()
    {
        using var game = TestGame.Start(Boards.FromPicture(Chequered));
        game.SetTray("##", "#");
        var piece = game.Tray[0];

        Assert.False(game.Drag(piece, (0, 0)));
        Assert.Equal(LocalizedText.Text("not_enough_space"), TipController.Instance.Message);
        var pictures = game.Tray.SelectMany(view => view.FindAll<TarvelBlockStatic>());
        // The two cells of the piece that fits nowhere are at half alpha, and the single cell that
        // still fits is at full.
        Assert.Equal([0.5f, 0.5f, 1], pictures.Select(cell => cell.blockImage.Alpha));
    }

    [Fact]
    public void TapsTurnAPieceWithItsElementUntilTheyAreTakenBack()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        game.SetTray("#../*##");
        game.Session.OnChangeWidget(true);

        // Each tap is a quarter turn clockwise, and the star moves with its cell: the left column,
        // read from the bottom up, becomes the top row.
        Assert.Equal("*#/#./#.", Tap());
        Assert.Equal("##*/..#", Tap());
        game.Session.RetractWidget();
        game.App.Step(2);
        // Both turns are undone at once, and the next line checks that no second view of the piece
        // is left behind.
        Assert.Equal("#../*##", Look(Assert.Single(game.Tray)));
        Assert.Single(Scenes.FindAll<TarvelWidget>());

        Tap();
        Assert.True(game.Drag(0, (0, 0)));
        Assert.Equal("*#......\n#.......\n#.......", game.Picture);

        string Tap()
        {
            game.App.Click(game.Tray[0]);
            game.Settle();
            return Look(game.Tray[0]);
        }
    }

    [Fact]
    public void APieceThatIsShrinkingAwayCannotBePlayed()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        var old = game.Tray[0];
        game.Session.RemoveAndAddBottomWidget(0.2f, 0.3f, isSimple: true, isPlaySound: false);
        // No frame has run since the refill began, so the old piece must be out of reach from the
        // very start of its shrinking.
        Assert.False(game.App.CanReach(old.Node));
    }

    [Fact]
    public void ARefilledTrayShowsAfterItsWaitAndGrowsFromTheLeft()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        int completions = 0;
        game.Session.woodBuilder.RemoveAndAddWidget(
            game.Core.levelInfo, game.Zone.gameBoardType, 0.2f, 0.3f, isSimple: false, isPlaySound: false, _ => completions++);
        var tray = game.Session.woodBuilder.WidgetGenerator.Widgets;

        // This stops short of the 0.2 s wait, so the new pieces already exist in the list but are
        // not yet active.
        game.App.Run(0.15f);
        Assert.DoesNotContain(tray, piece => piece.Node.IsActive);
        Assert.Equal(0, completions);

        // At 0.3 s the left piece has grown for 0.1 s, the middle one for 0.033 s, and the right one waits until 0.333 s.
        game.App.Run(0.15f);
        Assert.All(tray, piece => Assert.True(piece.Node.IsActive));
        var scales = tray.ConvertAll(piece => piece.Node.Scale.X);
        Assert.True(scales[0] > scales[1] && scales[1] > scales[2], string.Join(", ", scales));
        // Pieces start growing from a scale of 0.7, and the right one has not begun.
        Assert.Equal(0.7f, scales[2], 0.001f);

        game.App.Run(1);
        Assert.Equal(1, completions);
        Assert.All(tray, piece => Assert.Equal(1, piece.Node.Scale.X, 0.001f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheEndlessConveyorClosesTheGapAndAddsOnTheRight(int slot)
    {
        using var game = TestGame.StartEndless();
        var staying = game.Tray.Where(piece => piece.posIndex != slot).ToList();
        game.Drag(slot, (2, 2));
        game.Settle();

        // The two pieces left must keep their order and come first, so the new one takes the place
        // at 320 whichever slot was emptied.
        Assert.Equal(staying, game.Tray.Take(2));
        Assert.Equal([-320, 0, 320], game.Tray.Select(piece => MathF.Round(piece.Node.ScreenPosition.X)));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void OnlyLevel100PresetsItsFirstTray(int number, bool preset)
    {
        var level = Boards.FromPicture("........").With(level => level.Widgets = [new(77, 0, 0, 0), new(73, 2, 0, 0), new(71, 5, 0, 0)]);
        using var game = TestGame.Start(level, number: number);
        // Ids above 70 mark preset pieces here. Even on level 100 the middle slot does not take
        // its preset, and the refill below takes none.
        Assert.Equal([preset, false, preset], game.Tray.Select(piece => piece.id > 70));

        game.Session.RemoveAndAddBottomWidget(0, 0, isSimple: false, isPlaySound: false);
        Assert.DoesNotContain(game.Tray, piece => piece.id > 70);
    }

    [Fact]
    public void JigsawHalvesAlternateAndSitAtTheOpenEndOfARow()
    {
        using var game = TestGame.Start(Boards.FromPicture("........"));
        var line = new Piece(9, 0, new BlockTypeStruct(BlockType.JigsawPuzzle));
        game.SetTray(line, line, line with { Element = new BlockTypeStruct(BlockType.Ice) });
        // The first half sits at the right end and the second at the left, so the two can meet.
        // The piece given ice shows no element.
        Assert.Equal(["###<", ">###", "####"], game.Tray.Select(Look));
    }

    [Fact]
    public void AJigsawPieceCanBePickedUpAgainAndTakenOffTheBoard()
    {
        using var game = TestGame.StartLevel(3, LevelNodeType.PuzzleNode);
        string empty = game.Picture;
        var piece = game.Tray[0];
        var home = piece.blocks[0].Node.ScreenPosition;
        Assert.True(game.Drag(piece, game.PlacesFor(piece).First()));
        game.Settle();
        Assert.NotEqual(empty, game.Picture);

        // Row 14 is no place on the board, so the piece leaves the cells it held and flies back to
        // the tray.
        Assert.False(game.Drag(piece, (0, 14)));
        game.Settle();
        game.App.Run(0.3f);
        Assert.Equal(empty, game.Picture);
        Assert.Equal(0, Vector2.Distance(home, piece.blocks[0].Node.ScreenPosition), 0.01f);
    }

    private static int LitCells() => Scenes.FindAll<BlockPromptEffect>().Count;

    /// <summary>
    /// The shape's rows and columns come from config, while each letter comes from the block at
    /// that cell; a cell without a block goes to the legend as null.
    /// </summary>
    private static string Look(TarvelWidget piece) => string.Join('/', piece.config.Select((row, r) =>
        string.Concat(row.Select((_, c) => Legend.LetterOf(piece.tarvelBlockConfig[r, c]?.blockData)))));
}
