/*
 * Shows, charges for and clears the hints of the jigsaw. Each call of OnClickHintBtn takes the
 * piece at curHintIndex, works out its board cells from hintIndex and lays one pooled shadow on
 * each. The shadows stay in puzzleHintShadows until ClearHints returns them to the pool and starts
 * the order again.
 */
namespace Tenon.Game;

public sealed partial class PuzzleGame
{
    public const int HintPrice = 50;

    private const float HintAlpha = 0.5f;

    private readonly List<PuzzleHintShadow> puzzleHintShadows = [];
    private int curHintIndex;

    /// <summary>Outlines where the next piece in the tray's order belongs, even if it already lies there.</summary>
    /// <param name="isGuide">The tutorial's hints are free.</param>
    public void OnClickHintBtn(bool isGuide)
    {
        // The index is tested before payment, so no coins go once every piece has had its hint.
        if (curHintIndex >= tarvelWidgets.Count || (!isGuide && !PayForHint()))
        {
            return;
        }

        var piece = tarvelWidgets[curHintIndex++];
        var (top, left) = HintCorner(piece);
        // The list is built in full first, because InitShape finds a cell's neighbours by the Cell
        // values of the whole hint.
        var hint = TrayLayout.CellsOf(piece.config).Select(cell => PlaceHintCell(top + cell.Row, left + cell.Column)).ToList();
        foreach (var shadow in hint)
        {
            shadow.InitShape(hint);
            shadow.Faded(HintAlpha);
        }

        puzzleHintShadows.AddRange(hint);
    }

    /// <summary>
    /// Takes the price and returns true, or opens the shop and returns false with the coins
    /// untouched.
    /// </summary>
    private static bool PayForHint()
    {
        var user = UserData.Instance;
        if (user.Coins < HintPrice)
        {
            ShopDialog.ShowDialogAction(MainGameController.Instance.ShowBanner);
            return false;
        }

        user.ReduceCoins(HintPrice);
        if (IsMasterLevel)
        {
            FirebaseAnalyticsUtil.SendUserEvent("clg_jigsaw_hint", ExpertJigsawManager.Instance.LevelTag);
        }
        else if (Line == LevelNodeType.PuzzleNode)
        {
            FirebaseAnalyticsUtil.SendUserEvent("mini_jigsaw_hint", user.CurJigsawLevel);
        }

        return true;
    }

    /// <summary>The board cell under the upper left corner of a piece that lies where it belongs.</summary>
    private (int Row, int Column) HintCorner(WidgetBase piece)
    {
        var first = TrayLayout.CellsOf(piece.config).First();
        // hintIndex counts board cells row by row and names the piece's first filled cell. With a
        // width of 8, 19 is row 2, column 3; if that cell is column 1 of the shape's top row, the
        // corner is (2, 2).
        var (row, column) = Math.DivRem(piece.hintIndex, Level.LevelWidth);
        return (row - first.Row, column - first.Column);
    }

    private PuzzleHintShadow PlaceHintCell(int row, int column)
    {
        var shadow = ElementsGenerator.Instance.GeneratePuzzleShadow(PuzzleHintShadow.PoolName, hintShadowContainer)!;
        shadow.Cell = (row, column);
        // TilePosition takes the column first, unlike Cell.
        shadow.Scaled(boardZone.tarvelWidth / PuzzleHintShadow.HintCellSize).Node.Position = boardZone.TilePosition(column, row);
        return shadow;
    }

    private void ShowGuideHints(TarvelWidget?[] guideOrder)
    {
        foreach (var piece in tarvelWidgets)
        {
            // PutDownIndex sets the tutorial's slot, while the hints still follow the order of
            // tarvelWidgets.
            guideOrder[piece.widgetDataModel.PutDownIndex] = piece;
            OnClickHintBtn(isGuide: true);
        }
    }

    private void ClearHints()
    {
        puzzleHintShadows.ForEach(ElementsGenerator.Instance.RecyclePuzzleShadow);
        puzzleHintShadows.Clear();
        curHintIndex = 0;
    }
}
