/*
 * Builds the goal dialog's view and keeps references to the parts that change with the level.
 * Build lays out the panel first and adds the fail panel after it, as a separate node, so that
 * either can be shown without the other. WearHardLook recolours what Build has made, so it can run
 * only afterwards.
 */
namespace Tenon.Game;

public sealed partial class ElementCollectDialog
{
    private readonly RowLayout layoutGroup = new();
    private Label levelTxt = null!;
    private Label goalHeading = null!;
    private Label subTitle = null!;
    private Node elementGroup = null!;
    private Node hardLevelTag = null!;
    private Image frameImg = null!;
    private Image container = null!;
    private KitButton close = null!;
    private KitButton roleButton = null!;
    private LevelGameOver levelGameOver = null!;

    [Template(DialogUtil.Folder + nameof(ElementCollectDialog))]
    private void Build()
    {
        // The heading and the subtitle sit at almost the same height (168 and 172), so Show lets
        // only one of them be seen.
        BuildPanel(900, 930, levelTxt = Kit.Title(), close = Kit.CloseButton(OnClickClose),
            container = Kit.Card(780, 540,
                goalHeading = Kit.Body("goal", height: 90, size: Theme.HeadingSize).At(0, 168),
                subTitle = Kit.Body(width: 700, height: 116, size: 46).At(0, 172),
                elementGroup = new Node("Goals").Sized(GoalRowWidth, 290).At(0, -62).Carrying(layoutGroup)).At(0, 80),
            mainButtonContainer = Kit.Group(
                Kit.Button("play", Tone.Leaf, OnPlayClick, 460, 170),
                roleButton = Kit.RoundButton("star", Tone.Amber, OnClickRole, 136).Named("heroes").At(-320, 0)).At(0, -310),
            hardLevelTag = LevelScreens.HardTag().At(14, 568));
        frameImg = frameImage.Get<Image>()!;
        roleButton.Glyph.Scaled(1.15f).Sprite = Sprite.Load("results/hero_mask");
        Add(levelGameOver = LevelGameOver.Create(this));
    }

    /// <summary>
    /// The title, subtitle and heading turn white together with the sprites, because all three lie
    /// on the artwork that is swapped here.
    /// </summary>
    private void WearHardLook()
    {
        frameImg.Sprite = Sprite.Load("results/panel_hard");
        container.Sprite = Sprite.Load("results/card_hard");
        close.Get<Image>()!.Sprite = Sprite.Load("ui/round_plum");
        hardLevelTag.SetActive(true);
        levelTxt.Color = subTitle.Color = goalHeading.Color = Color.White;
    }
}
