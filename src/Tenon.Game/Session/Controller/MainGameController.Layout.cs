namespace Tenon.Game;

public sealed partial class MainGameController
{
    private Node gameMask = null!;
    private Node moveRectTransform = null!;
    private Node puzzleTransform = null!;
    private Node puzzleDecorTransform = null!;

    /// <summary>Where a lifted piece rides, over the board and the tray. Drop points are measured from its centre.</summary>
    public Node DragLayer { get; private set; } = null!;

    /// <summary>Where icons, coins and banners fly. Unlike the stage, it does not shake.</summary>
    public Node EffectLayer { get; private set; } = null!;

    /// <summary>Fills a screen-sized node with the table and all that stands on it, and returns the controller.</summary>
    /// <param name="screen">The node to fill.</param>
    /// <param name="isScoreMode">A score card stands in place of the level title, the goal card and the hero.</param>
    public static MainGameController BuildScreen(Node screen, bool isScoreMode)
    {
        var session = new MainGameController().At(0, PageGeometry.BoardY);
        session.Build(screen, isScoreMode);
        return session;
    }

    private static Image Cloud(float x, float y, float scale, float driftSeconds)
    {
        Image cloud = new Image("session/cloud").At(x, y).Scaled(scale);
        return cloud.Carrying(new Animator(
            new Clip("Drift", driftSeconds).Looping().MoveX(cloud, (0, 0), (driftSeconds / 2, 60), (driftSeconds, 0))));
    }

    private void Build(Node screen, bool isScoreMode)
    {
        boardZone = BoardZone.Create().At(0, PageGeometry.BoardY);
        woodBuilder = WoodBuilder.Create().At(0, PageGeometry.TraySlotsY);
        heroPerformer = isScoreMode ? null : HeroPerformer.Create().At(-420, PageGeometry.PropBarY + 8);
        EffectLayer = new Node("Effects").Stretched();
        DragLayer = new Node("DragLayer").Sorted(PageGeometry.LiftedPieceSorting);

        var boardBack = new Node("BoardBack").At(0, PageGeometry.BoardY);
        var trayBack = new Node("TrayBack");
        trayBack.Add(
            moveRectTransform = new Image("session/well").Sized(980, 296).At(0, PageGeometry.TrayWellY).Node,
            puzzleTransform = new Image("session/well").Sized(1040, 334).At(0, PageGeometry.TrayWellY - 10).Hidden().Node);

        var entrance = screen.Attach(new GameEnterAnim(boardZone, boardBack, trayBack, woodBuilder.Node));
        mainGameUIController = MainGameUIController.Create(
            isScoreMode, entrance, boardBack, trayBack, woodBuilder.widgetsPosition, EffectLayer);
        mainGameBottomUI = entrance.Sliding(MainGameBottomUI.Create().At(0, PageGeometry.PropBarY), isMiddle: true);
        guidePanel = new GuidePanel(boardZone, mainGameBottomUI, mainGameUIController).Sorted(PageGeometry.GuideHandSorting);

        // The pieces come and go with their tray.
        trayBack.Add(woodBuilder);
        boardBack.Add(puzzleDecorTransform = Kit.Group(Cloud(-330, 425, 0.9f, 14), Cloud(20, 440, 0.6f, 19)).Hidden());

        boardZone.woodBuilder = woodBuilder;
        boardZone.mainGameUIController = mainGameUIController;
        woodBuilder.woodParentRect = boardZone.woodParentRect;
        woodBuilder.Init();

        screen.Add(
            Kit.Table(),
            new Node("Stage").Sized(PageGeometry.Width, PageGeometry.Height).Holding(
                boardBack, trayBack, this, boardZone, mainGameUIController, mainGameBottomUI,
                heroPerformer is null ? null : entrance.Sliding(heroPerformer), guidePanel),
            DragLayer,
            EffectLayer,
            gameMask = new Node("Mask").Stretched().Blocking().Sorted(PageGeometry.MaskSorting));
    }
}
