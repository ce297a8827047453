/*
 * Plays the tutorials of the main, limited-moves, rolling, jigsaw, endless and constellation games
 * as a player would, and checks which drops each accepts, how it ends and which key it leaves in
 * Prefs. A test starts a TestGame, acts through drags, clicks and keys, lets the board settle, and
 * then reads the tray, the dialogs and the session. Dialog, Scenes, Prefs and ActivityManager are
 * reached statically, so the game has to be started before they are used. Board positions are
 * (column, row), counted from zero.
 */
namespace Tenon.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Builds a new level on each read, so a test that adds a piece or a variant changes only its
    /// own copy. The picture has its one gap at index 7, the same number as GuidePos, and the
    /// single cell added here is the piece that fills it.
    /// </summary>
    private static MainGameLevelData GuideLevel => Boards.FromPicture("#######.").With(level =>
    {
        (level.IsGuide, level.GuideType, level.GuidePos) = (true, BlockType.Star, 7);
        level.Widgets.Add(Piece.FromPicture("#").ToRecord(1));
    });

    /// <summary>
    /// A blank tap, the Escape key and a drop in the wrong place must all leave the dialog and its
    /// one hand standing. Only the drop at (3, 3) ends the tutorial and stores both keys, one by
    /// level number and one by block type.
    /// </summary>
    [Fact]
    public void ANewPlayerMustMakeTheDropThatIsShown()
    {
        using var game = TestGame.StartLevel(1);
        game.App.Run(4);
        game.App.Click(Vector2.Zero);
        game.App.PressKey(Key.Escape);
        Assert.False(game.Drag(1, (0, 0)));
        game.Settle();
        Assert.IsType<GuideDialog>(Dialog.Top);
        Assert.Single(Scenes.FindAll<GuideHand>());

        Assert.True(game.Drag(1, (3, 3)));
        game.Settle();
        Assert.Null(Dialog.Top);
        Assert.True(Prefs.HasKey("SHOWGUIDE_1") && Prefs.HasKey("SHOWGUIDE_Star"));
    }

    /// <summary>
    /// Takes the drag from the hand's own movement instead of fixed cells, so it fails if the hand
    /// points anywhere the piece can't be combined.
    /// </summary>
    [Theory]
    [InlineData("main")]
    [InlineData("endless")]
    [InlineData("jigsaw")]
    public void APlayerWhoCopiesTheHandMakesTheDrop(string tutorial)
    {
        using var game = tutorial == "endless"
            ? TestGame.StartEndless(withTutorial: true)
            : TestGame.StartLevel(1, tutorial == "jigsaw" ? LevelNodeType.PuzzleNode : LevelNodeType.MainNode);
        // The jigsaw opens its help dialog first, and the test answers it before waiting for the
        // hand.
        if (tutorial == "jigsaw")
        {
            game.App.WaitFor<PuzzleHelpDialog>();
            game.App.Click("ok");
        }

        game.App.RunUntil(() => Scenes.Find<GuideHand>() != null);
        var pieces = game.Tray;
        var way = new List<Vector2>();
        for (int step = 0; step < 120; step++)
        {
            game.App.Step();
            way.Add(Scenes.Find<GuideHand>()!.Node.ScreenPosition);
        }

        // The drag runs from the lowest Y sampled to the highest, so the hand has to climb from
        // the piece to its target. Using the extremes makes the phase in which sampling began
        // irrelevant, as long as the 120 steps include both ends.
        game.App.Drag(way.MinBy(point => point.Y), way.MaxBy(point => point.Y), steps: 20);
        Assert.Contains(pieces, piece => piece.isCombined);
    }

    [Fact]
    public void ABlankTapStartsTheGameWithTheTutorialsPiece()
    {
        using var game = TestGame.Start(GuideLevel);
        var dealt = game.Tray;
        // A value other than zero, so that the zero expected below proves the tap reset the count.
        game.Session.levelReviveTimes = 2;
        game.App.Run(3.1f);
        game.App.Click(Vector2.Zero);
        game.Settle();

        Assert.Equal((MGameState.Running, 0), (game.Core.gameState, game.Session.levelReviveTimes));
        Assert.Equal(dealt, game.Tray);
        // The guide's gap is at (7, 0), so an accepted drop at (4, 4) shows that the player is no
        // longer held to it.
        Assert.True(game.Drag(1, (4, 4)));

        game.Settle();
        game.RetryFromPause();
        game.Play();
        Assert.Null(Dialog.Top);
        Assert.Equal(3, game.Tray.Count);
    }

    /// <summary>
    /// With limited moves the first drop may go away from the gap at once, and a retry brings the
    /// dialog back, whereas the level without that variant stays quiet after its retry.
    /// </summary>
    [Fact]
    public void AMovesLevelsTutorialInsistsOnNothingAndRepeats()
    {
        using var game = TestGame.Start(GuideLevel.WithVariant(BranchType.LimitMoves));
        Assert.True(game.Drag(1, (4, 4)));
        game.Settle();
        game.RetryFromPause();
        game.Play();

        Assert.IsType<GuideDialog>(Dialog.Top);
    }

    [Fact]
    public void ClosingTheRollingTutorialRollsTheBoardAndStoresNothing()
    {
        var level = Boards.FromPicture("#.......").WithRolling(BoardMoveType.Horizontal).With(data => data.IsGuide = true);
        using var game = TestGame.Start(level, number: 91, profile: () => Prefs.SetInt("hero_guide", 1));
        game.App.Click("got_it");
        game.Settle();

        // One roll has moved the filled cell from column 0 to column 1, and the three pieces are
        // dealt.
        Assert.Equal((".#......", 3), (game.Picture, game.Tray.Count));
        Assert.False(Prefs.HasKey("SHOWGUIDE_91"));
    }

    [Fact]
    public void TheJigsawTutorialPointsTheWayOverARunningGame()
    {
        using var game = TestGame.StartLevel(1, LevelNodeType.PuzzleNode);
        game.App.WaitFor<PuzzleHelpDialog>();
        game.App.Click("ok");
        game.App.Run(3);
        // The game is already running while the hand is on show, so the tap that follows only
        // removes the tutorial and must not deal again.
        Assert.Equal(MGameState.Running, game.Core.gameState);
        Assert.Single(Scenes.FindAll<GuideHand>());
        var dealt = game.Tray;

        game.App.Click(Vector2.Zero);
        Assert.Null(Dialog.Top);
        Assert.True(Prefs.HasKey("SHOWGUIDE_PUZZLE1"));
        Assert.Equal(dealt, game.Tray);
    }

    [Fact]
    public void TheEndlessTutorialSurvivesARetryAndGivesThePropsBack()
    {
        using var game = TestGame.StartEndless(withTutorial: true);
        for (int step = 1; step <= 3; step++)
        {
            // The picture is taken anew in each of the three steps, since a retry must return to
            // the current step's board and not to the first.
            string board = game.Picture;
            game.RetryFromPause();
            Assert.Equal(board, game.Picture);
            Assert.False(game.Drag(1, (0, 0)));
            game.Settle();
            game.App.Click("rotate");

            TarvelWidget piece = game.Tray.Single();
            // Centres the piece around cell 5 by whole-number division: a side of 1 starts at 5, a
            // side of 3 at 4 and a side of 5 at 3.
            Assert.True(game.Drag(piece, (5 - piece.boxWidthCount / 2, 5 - piece.boxHighCount / 2)));
            game.Settle();
        }

        Assert.False(GuideProgress.NeedsEndlessGuide);
        Assert.Empty(Scenes.FindAll<GuideHand>());
        Assert.Equal(3, game.Tray.Count);
        game.App.Click("rotate");
        Assert.True(game.Session.isChangeWidgetState);
    }

    /// <summary>
    /// Turned once, the piece is refused at (5, 3); turned again, it is taken at (3, 5), the same
    /// place with column and row exchanged.
    /// </summary>
    [Fact]
    public void TheEndlessTutorialRefusesItsPieceCrosswise()
    {
        using var game = TestGame.StartEndless(withTutorial: true);
        game.App.Click("rotate");
        game.TurnPiece(0);
        Assert.False(game.Drag(1, (5, 3)));
        game.Settle();

        game.TurnPiece(0);
        Assert.True(game.Drag(1, (3, 5)));
    }

    [Theory]
    [InlineData(5, typeof(ElementTipPanel))]
    [InlineData(30, typeof(MoveBoardPanel))]
    [InlineData(31, typeof(ElementTipPanel))]
    public void ThePagesOwnScriptShowsItsLevelsTipUntilTheFirstDrop(int number, Type tip)
    {
        using var game = TestGame.Start(Boards.FromPicture("#######."), number: number, profile: VariantPlay.SkipHeroGuide);
        Dialog.CloseAllDialogs();
        // Empties the tray, so the piece dragged below is one that ShowGuideAction dealt.
        game.SetTray();
        GuidePanel panel = game.Session.guidePanel;
        panel.ShowGuideAction(GuideLevel);
        game.App.Run(2);
        Assert.Single(panel.FindAll<Component>(), tip.IsInstanceOfType);
        Assert.Single(panel.FindAll<GuideHand>());

        Assert.True(game.Drag(1, (7, 0)));
        game.Settle();
        Assert.Empty(panel.Node.Children);
    }

    [Fact]
    public void AConstellationTutorialDealsItsTwoPiecesInTurn()
    {
        var level = GuideLevel.With(data => data.Widgets.Add(Piece.FromPicture("##").ToRecord(1)));
        using var game = TestGame.Start(Boards.FromPicture("........"));
        game.SetTray();
        // Set before the dialog opens; the key checked at the end carries the constellation name
        // and the 3 from LevelInfo.
        ActivityManager.Instance.currentEventsType = EventsType.Constellation;
        int completions = 0;
        GuideDialog.ShowDialog(new LevelInfo(3, level), game.Session.woodBuilder, () => completions++);
        foreach (int width in new[] { 1, 2 })
        {
            game.App.Run(1.5f);
            // Single fails if both pieces are dealt together, and the zero shows that completion
            // waits for the second drop.
            Assert.Equal((width, 0), (game.Tray.Single().boxWidthCount, completions));
            // The width doubles as the row, so the pieces land in rows 1 and 2 and can't overlap.
            Assert.True(game.Drag(1, (0, width)));
        }

        game.Settle();
        Assert.Equal(1, completions);
        Assert.True(Prefs.HasKey("SHOWGUIDE_CONSTELLATION3"));
    }
}
