/*
 * Builds the display's node tree and keeps the parts that the rest of the class later writes to or
 * switches on and off. Create builds either the score widgets or the level titles and goal cards,
 * so the fields of the side not taken stay null or empty, and code that touches them has to allow
 * for that. The pictures under the board and the tray hang from nodes the caller passes in, while
 * the buttons, title and card belong to the display itself.
 */
namespace Tenon.Game;

public sealed partial class MainGameUIController
{
    public KitButton pauseButton = null!;
    public Image? newTrophy;

    private KitButton coinBtn = null!;
    private Label coinText = null!;
    private Node coinTrans = null!;

    // The badge that swings when the board shakes.
    private Node? titleImg;

    private Image midImage = null!;
    private Image midPuzzleImage = null!;
    private Image midImageShadow = null!;
    private Image[] rotateBg = [];
    /// <summary>
    /// The tray slots given to Create. They match rotateBg index for index, and UpdateRotateBg
    /// relies on that.
    /// </summary>
    private Node[] posParent = [];
    /// <summary>
    /// The effect layer, which Reset searches for flights and combo labels to remove.
    /// </summary>
    private Node root = null!;

    // Levels only.
    private BranchGoalSerializable[] branchGoalUis = [];
    private Label? levelText;
    private Label? hardLevelText;
    private Node? levelShow;
    private Node? hardLogo;
    private Node? puzzleTitle;

    // Score modes only.
    private Label? currentScoreText;
    private Label? highterScoreText;

    /// <summary>Builds the display, and its pictures under the board and the tray.</summary>
    public static MainGameUIController Create(
        bool isScoreMode, GameEnterAnim entrance, Node boardBack, Node trayBack, Node[] traySlots, Node effectLayer)
    {
        var hud = new MainGameUIController { posParent = traySlots, root = effectLayer };
        boardBack.Add(
            hud.midImage = new Image("session/board_8"),
            hud.midPuzzleImage = new Image("session/board_jigsaw").Hidden(),
            hud.midImageShadow = new Image("session/board_prison_wire").At(0, 515).Hidden());
        // One glow per slot, in slot order. Each takes its slot's X but the tray well's Y, and
        // stays hidden until UpdateRotateBg finds a piece in the slot.
        hud.rotateBg = Array.ConvertAll(
            traySlots, slot => new Image("session/slot_glow").At(slot.AnchoredPosition.X, PageGeometry.TrayWellY).Hidden());
        trayBack.Add(hud.rotateBg);

        Node title = isScoreMode ? hud.BuildBest() : hud.BuildTitles();
        Node card = isScoreMode ? hud.BuildScoreCard() : hud.BuildGoalCards();
        hud.pauseButton = Kit.IconButton("pause", Tone.Amber, hud.BackGame, 124).Carrying(new GuideInteractable());
        return hud.Holding(
            entrance.Sliding(hud.BuildCoinButton().At(-375, PageGeometry.TopBarY)),
            entrance.Sliding(hud.pauseButton.At(444, PageGeometry.TopBarY - 6)),
            entrance.Sliding(Kit.Group(title).At(0, PageGeometry.TopBarY), isMiddle: true),
            entrance.Sliding(card.At(0, PageGeometry.GoalCardY), isMiddle: true));
    }

    [Template(ScoreLabelTemplate)]
    private static Label BuildScoreLabel() =>
        Kit.Text("", 92, Theme.Gold).Outlined(Theme.DarkInk).Sorted(PageGeometry.BoardLabelSorting + 1);

    private KitButton BuildCoinButton()
    {
        // The counter must contain a node named Icon; without one, coinTrans would be null despite
        // its type.
        Image counter = Kit.Counter("ui/coin", out coinText, 230).Named("Coins");
        coinTrans = counter.Find("Icon")!;
        return coinBtn = Kit.Pressable(counter, OnShopClick).Carrying(new GuideInteractable());
    }

    /// <summary>
    /// The three titles overlap as alternatives. Only the plain level title starts visible, and
    /// ShowTitle later picks one of them.
    /// </summary>
    private Node BuildTitles() => Kit.Group(
        levelShow = (levelText = Kit.Heading(width: 440, size: 64)).Node,
        hardLogo = Kit.Ribbon(hardLevelText = Kit.Title(), 660).Scaled(0.78f).At(0, -16).Hidden().Node,
        puzzleTitle = Kit.Group(
            Kit.Picture("session/title_jigsaw", 92).At(-130, 4),
            Kit.Heading("jigsaw_line", 400, 62).Aligned(Anchor.Left).At(126, 0)).Hidden());

    /// <summary>
    /// A row is built for each variant up front, and SetupLevelInfo chooses among them by branch
    /// type.
    /// </summary>
    private Node BuildGoalCards()
    {
        branchGoalUis = [.. BranchGoalSerializable.CreateAll()];
        return Kit.Group(branchGoalUis.Select(row => row.branchPlayUi));
    }

    private Node BuildBest()
    {
        // The daily mode shows a countdown where the other score modes show the best score.
        // highterScoreText then stays null, and UpdateScore skips it.
        if (GameDefine.GAME_TYPE == GameModeType.Daily)
        {
            Label timeCountDown = Kit.Number(LocalizedText.Format("seconds_left", GameCountDown.LimitSeconds), 64);
            return titleImg = timeCountDown.Carrying(new GameCountDown(timeCountDown)).Node;
        }

        return Kit.Pill(320, 84,
            titleImg = Kit.Picture("session/crown", 104).Anchored(Anchor.Left).At(26, 6).Node,
            highterScoreText = Kit.Text("0", 54, Theme.Gold).Sized(210, 76).At(34, 0)).Node;
    }

    private Node BuildScoreCard() => Kit.Plate(620, 176,
        currentScoreText = Kit.Text("0", 104, Theme.DarkInk).Sized(460, 130).At(0, 12),
        newTrophy = Kit.Picture("results/cup", 140).At(296, 24).Rotated(-10).Hidden()).Node;
}
