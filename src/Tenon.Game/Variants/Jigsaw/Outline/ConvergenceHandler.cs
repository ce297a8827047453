/*
 * Chooses outline tiles for a cell by looking at its eight neighbours. GetConvergenceData first
 * fills the caller's map through a lookup, then InitShape walks the nine images, asks ChooseTile
 * for each and sets the sprite. The map must be filled before InitShape, since a direction missing
 * from it counts as a free neighbour. The class keeps no state of its own between calls.
 */
using static Tenon.Game.PuzzleGroundDir;

namespace Tenon.Game;

/// <summary>Picks the nine tiles of a cell from its neighbours, so that the cells of one shape share a single outline.</summary>
public sealed class ConvergenceHandler : Singleton<ConvergenceHandler>
{
    private static readonly (PuzzleGroundDir Dir, int Row, int Column)[] Neighbours =
    [
        (LeftTop, -1, -1), (LeftMiddle, 0, -1), (LeftBottom, 1, -1),
        (MiddleTop, -1, 0), (MiddleBottom, 1, 0),
        (RightTop, -1, 1), (RightMiddle, 0, 1), (RightBottom, 1, 1),
    ];

    /// <summary>The tile for one of a cell's nine places.</summary>
    public static PuzzleGroundDir ChooseTile(PuzzleGroundDir place, IReadOnlyDictionary<PuzzleGroundDir, BlockData?> map)
    {
        // An edge place depends on one neighbour only: if it is there the edge vanishes into the
        // middle tile. The middle place comes out as MiddleMiddle either way.
        return place switch
        {
            LeftTop => Corner(MiddleTop, LeftMiddle, LeftTopCorner),
            LeftBottom => Corner(MiddleBottom, LeftMiddle, LeftBottomCorner),
            RightTop => Corner(MiddleTop, RightMiddle, RightTopCorner),
            RightBottom => Corner(MiddleBottom, RightMiddle, RightBottomCorner),
            _ => Has(place) ? MiddleMiddle : place,
        };

        bool Has(PuzzleGroundDir dir) => map.GetValueOrDefault(dir) != null;

        // With a cell above but none to the left, LeftTop becomes LeftMiddle, so the left edge
        // runs straight on. With both there but the diagonal free, it becomes the inner corner
        // LeftTopCorner.
        PuzzleGroundDir Corner(PuzzleGroundDir vertical, PuzzleGroundDir side, PuzzleGroundDir inner) =>
            (Has(vertical), Has(side)) switch
            {
                (true, true) => Has(place) ? MiddleMiddle : inner,
                (true, false) => side,
                (false, true) => vertical,
                _ => place,
            };
    }

    /// <param name="lookup">Answers the shape's cell at a row and column, or null.</param>
    public void GetConvergenceData(Dictionary<PuzzleGroundDir, BlockData?> map, int row, int column, Func<int, int, BlockData?> lookup)
    {
        foreach (var neighbour in Neighbours)
        {
            // Writing by key replaces what an earlier cell left, so a map can be used again.
            map[neighbour.Dir] = lookup(row + neighbour.Row, column + neighbour.Column);
        }
    }

    /// <param name="isBlock">Use the tiles of a piece's cell rather than those of the kind.</param>
    public void InitShape(
        bool isBlock,
        Image leftTop,
        Image leftMiddle,
        Image leftBottom,
        Image middleTop,
        Image middleBottom,
        Image rightTop,
        Image rightMiddle,
        Image rightBottom,
        Dictionary<PuzzleGroundDir, BlockData?> map,
        Image? middleMiddle = null,
        SpliceType kind = SpliceType.NormalShadow,
        PuzzleHintShadow? shadow = null)
    {
        // The order must match the first nine values of PuzzleGroundDir, because the place is used
        // as the index below.
        ReadOnlySpan<Image?> images =
            [leftTop, leftMiddle, leftBottom, middleTop, middleMiddle, middleBottom, rightTop, rightMiddle, rightBottom];
        for (var place = LeftTop; place <= RightBottom; place++)
        {
            if (images[(int)place] is not { } image)
            {
                continue;
            }

            var tile = ChooseTile(place, map);
            SetImage(image, tile, isBlock, kind);
            // The inner corners come last in the enum, so one comparison finds them. The flag is
            // only ever raised here; PuzzleGame.Reset lowers it.
            if (shadow != null && kind == SpliceType.WidgetShadow && tile >= LeftTopCorner)
            {
                shadow.isHasCorner = true;
            }
        }
    }

    private static void SetImage(Image image, PuzzleGroundDir tile, bool isBlock, SpliceType kind)
    {
        var sprites = SpriteAssetData.Instance;
        string name = tile.ToString();
        image.Sprite = isBlock ? sprites.GetPuzzleBlockLightGrid(name) : sprites.GetPuzzleGridSprite(kind, name);
        // The alpha is set both ways, so an image that was a hidden middle shows again when it
        // gets another tile.
        image.Color = image.Color.WithAlpha(kind == SpliceType.NormalShadow && tile == MiddleMiddle ? 0 : 1);
    }
}
