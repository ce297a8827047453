namespace Tenon.Game;

public sealed partial class PuzzleGame
{
    // The game stands in the middle of the board, while the page is measured from the middle of the screen.
    private const float TrayY = -625 - PageGeometry.BoardY;
    private const float ButtonsY = PageGeometry.PropBarY - PageGeometry.BoardY - 18;
    private const float CardY = PageGeometry.GoalCardY - PageGeometry.BoardY;
    private const float HollowAlpha = 0.6f;

    private Node? controls;
    private Node widgetContainer = null!;
    private Node widgetShadowContainer = null!;
    private Node hintShadowContainer = null!;
    private Label puzzleLevelTxt = null!;
    private Image levelBadge = null!;

    /// <summary>An empty add-on; it builds its tray and buttons for the first jigsaw that is played.</summary>
    public static PuzzleGame Create() => new();

    private void ShowControls()
    {
        controls ??= BuildControls();
        controls.SetActive(true);
        ShowLevelNumber();
    }

    private Node BuildControls()
    {
        var built = new Node("Controls").Holding(
            hintShadowContainer = new Node("Hints"),
            widgetShadowContainer = new Node("Hollows").At(0, TrayY).Faded(HollowAlpha),
            widgetContainer = new Node("Tray").At(0, TrayY),
            levelBadge = new Image("jigsaw/cell_open").Sized(170).At(-300, CardY + 14),
            puzzleLevelTxt = Kit.Number("", Theme.TitleSize),
            Kit.IconButton("retry", Tone.Amber, ClickSound.Before(OnClickReset), size: 140).At(-PageGeometry.PropX, ButtonsY),
            Kit.IconButton("hint", Tone.Amber, ClickSound.Before(() => OnClickHintBtn(false)), size: 140)
                .At(PageGeometry.PropX, ButtonsY)
                .Holding(Kit.Counter("ui/coin", out var price, width: 190).Scaled(0.68f).At(104, -36)));
        price.Text = $"{HintPrice}";
        Add(built);
        return built;
    }

    /// <summary>A master jigsaw has no goal card, and its level stands in that place.</summary>
    private void ShowLevelNumber()
    {
        levelBadge.SetActive(!IsMasterLevel);
        if (IsMasterLevel)
        {
            puzzleLevelTxt.Sized(600, 110).At(0, CardY);
            puzzleLevelTxt.Text = LocalizedText.Format("level_n", ExpertJigsawManager.Instance.currentLevel);
        }
        else
        {
            // A jigsaw on the map goes by the number of the level that its side road leaves from.
            int number = Line == LevelNodeType.PuzzleNode ? UserData.Instance.CurJigsawLevel : Level.curLevel;
            puzzleLevelTxt.Sized(104, 90).At(-306, CardY + 4).Text = $"{number}";
        }
    }
}
