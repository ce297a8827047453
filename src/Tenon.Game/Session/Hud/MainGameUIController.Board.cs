/*
 * Dresses the board for the current level. ChangeMidImage picks the background by board size and
 * branch, then has InitConveyorBelt rebuild the arrows from nothing, so it can be called again for
 * another level. levelInfo must already describe the new level.
 */
namespace Tenon.Game;

// What lies under the blocks: the board's picture and the arrows of a rolling level.
public sealed partial class MainGameUIController
{
    private Node? darkContainer;

    /// <summary>The conveyor arrows' pictures, which the board pulses when it rolls.</summary>
    public List<Image> arrowMoveDataLis { get; } = [];

    public void ChangeMidImage(GameModel model)
    {
        SpritesVars sprites = SpritesVars.Instance;
        BranchType variant = levelInfo.branchType;
        bool isPrison = variant == BranchType.PrisonBreak;
        // Every model other than Ten gets the picture for eight.
        midImage.Sprite = (model, isPrison) switch
        {
            (GameModel.Ten, true) => sprites.policeTenMidSprite,
            (GameModel.Ten, false) => sprites.tenMidSprite,
            (_, true) => sprites.policeEightMidSprite,
            _ => sprites.eightMidSprite,
        };
        midImage.SetActive(variant != BranchType.Puzzle);
        midPuzzleImage.SetActive(variant == BranchType.Puzzle);
        midImageShadow.SetActive(isPrison);
        InitConveyorBelt(model);
    }

    private void InitConveyorBelt(GameModel model)
    {
        // The old arrows go with their container, and the list is emptied with them so that it
        // holds no destroyed pictures. This comes before the boss check, so a level without arrows
        // also loses the last level's.
        darkContainer?.DestroyNow();
        darkContainer = null;
        arrowMoveDataLis.Clear();
        if (!levelInfo.IsBoss)
        {
            return;
        }

        BoardZone board = BoardZone.Instance;
        darkContainer = Resources.Instantiate(ConveyorArrows.ContainerTemplate, board).Named("DarkContainer");
        darkContainer.SendToBack();
        int width = levelInfo.LevelWidth;
        foreach ((int cell, ArrowDirector direction) in ConveyorArrows.Of(levelInfo.levelData, width))
        {
            // At width 8, cell 19 is column 3 of row 2.
            CreateArrow(direction, board.WoodPosArr[cell % width, cell / width], model);
        }
    }

    /// <summary>
    /// Needs darkContainer to exist already. On boards other than Eight the arrow shrinks to 0.8,
    /// the ratio of eight cells to ten.
    /// </summary>
    private void CreateArrow(ArrowDirector direction, Vector2 position, GameModel model)
    {
        Node arrow = Resources.Instantiate(ConveyorArrows.Folder + direction, darkContainer);
        arrow.At(position).Scaled(model == GameModel.Eight ? 1 : 0.8f);
        // The board pulses the picture inside the arrow, so the arrow's own scale is left alone.
        arrowMoveDataLis.Add(arrow.Find<Image>(includeInactive: true)!);
    }
}
