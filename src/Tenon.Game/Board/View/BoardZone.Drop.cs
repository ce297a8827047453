namespace Tenon.Game;

// A piece on its way from the tray to the board. Points are those of its reference cell, in the space it is dragged in.
public sealed partial class BoardZone
{
    // In tiles. Every point of the board is within the tight radius of some tile.
    private const float NearRadius = 0.9f;
    private static readonly float TightRadius = MathF.Sqrt(0.5f);

    private Wood? lastShadowWood;

    /// <summary>A dropped piece is in the model, and its chain will be launched at the end of this frame.</summary>
    public bool IsPieceLanding { get; private set; }

    public Wood? GetHintWood(TarvelWidget widget, Vector2 point) => GetWidgetHintWood(widget.widgetDataModel, point);

    /// <summary>
    /// The nearest tile on which the piece fits. The search widens only when a tile close by refuses the piece, so a piece
    /// slips into a gap beside an obstacle but is not pulled in from beyond the edge.
    /// </summary>
    public Wood? GetWidgetHintWood(WidgetDataModel piece, Vector2 point)
    {
        var onBoard = woodParentRect.WorldToLocal(MainGameController.Instance.DragLayer.LocalToWorld(point));
        var (nearest, nearestDistance, isRefused) = ((Wood?)null, NearRadius, false);
        foreach (var tile in AllPlaceHolderWood)
        {
            var distance = Vector2.Distance(WoodPosArr[tile.columnNum, tile.rowNum], onBoard) / tarvelWidth;
            if (distance >= NearRadius)
            {
                continue;
            }

            if (!Board.Fits(piece, tile.columnNum, tile.rowNum))
            {
                isRefused = true;
            }
            else if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (tile, distance);
            }
        }

        return isRefused || nearestDistance < TightRadius ? nearest : null;
    }

    /// <summary>Moves the drop shadow and the line preview. False when the piece has just lost its drop tile.</summary>
    /// <param name="matches">The piece's own cells in those lines; null when the drop tile has not changed or there is none.</param>
    public bool CombineWidgetShadow(
        TarvelWidget widget, WidgetDataModel piece, Vector2 point, WidgetShadow? shadow, out List<(int Row, int Column)>? matches)
    {
        matches = null;
        var tile = GetWidgetHintWood(piece, point);
        if (tile == lastShadowWood)
        {
            return true;
        }

        EndPreview(widget);
        lastShadowWood = tile;
        if (tile == null || !Board.IsOneWidgetCanCombine(piece, Board.GetPlaceholder(tile.columnNum, tile.rowNum), out var filled))
        {
            shadow?.HideSelf(0);
            return false;
        }

        // The lines' gaps also include cells under a curtain, which are not the piece's.
        woodBuilder.TryCombineWidget(filled, out var gaps);
        var corner = GameBoard.CornerOf(piece.Config, tile.columnNum, tile.rowNum);
        matches = [.. filled.Where(cell => gaps.Contains((cell.x, cell.y))).Select(cell => (cell.y - corner.y, cell.x - corner.x))];
        shadow?.SetPosition(woodParentRect, tile.Node.AnchoredPosition);
        shadow?.ShowSelf(0);
        return true;
    }

    /// <summary>Puts out the line preview and forgets its tile, so that the next drag starts afresh.</summary>
    public void EndPreview(TarvelWidget? widget)
    {
        lastShadowWood = null;
        woodBuilder.ClearEliminateBlocks(widget);
    }

    /// <summary>Places a piece that is known to fit. The model has it at once; the callback follows when it has landed.</summary>
    public void CombineWidget(TarvelWidget widget, Wood tile, Action? onLanded)
    {
        GameCore.timeMachine.RecordObject();
        var cells = widget.blocks.FindAll(view => view.IsLive());
        CombineWidgetsInGameBoard(cells, tile);
        if (!isPuzzleGame)
        {
            FallDownWidget(cells);
        }

        IsPieceLanding = true;
        widget.SetPositionAction(woodParentRect, tile.Node.AnchoredPosition, () => Land(widget, cells, onLanded));
        woodBuilder.WidgetGenerator.OnCombineWidget(widget);
    }

    public void OnWidgetCombinedComplete()
    {
        foreach (var handler in Board.elementHandlers.Values.ToArray())
        {
            handler?.OnWidgetCombined();
        }
    }

    /// <summary>Greys the tray pieces that fit nowhere. False when that is all of them.</summary>
    public bool CheckAllWidgetsCanCombine(List<TarvelWidget>? widgets) =>
        widgets is null or [] || CheckWidgetsCombine(widgets).Contains(true);

    public bool CheckOneWidgetCombine(TarvelWidget widget)
    {
        var fits = Board.CheckOneWidgetCanCombine(widget.widgetDataModel);
        widget.ChangeState(fits ? 1 : 0);
        return fits;
    }

    /// <summary>Tells each view whether the cell below it is free for its shadow.</summary>
    public void CheckBlockShadows()
    {
        foreach (var view in allBlock)
        {
            if (view != null && GetBlockByRowColumn(view.col, view.row + 1) != null)
            {
                view.CloseShadow();
            }
            else
            {
                view?.OpenShadow();
            }
        }
    }

    private List<bool> CheckWidgetsCombine(List<TarvelWidget> widgets) => widgets.ConvertAll(CheckOneWidgetCombine);

    /// <summary>Enters the cells in the model. Their records count from the piece's reference cell until now.</summary>
    private void CombineWidgetsInGameBoard(List<BaseBlock> cells, Wood tile)
    {
        foreach (var view in cells)
        {
            var record = view.blockData;
            record.X += tile.columnNum;
            record.Y += tile.rowNum;
            Board.AddBlock(record.X, record.Y, record);
            view.OnCombine();
        }

        cells.ForEach(view => Board.GetElementHandler(view.blockData)?.OnCombined());
    }

    private void FallDownWidget(List<BaseBlock> cells)
    {
        foreach (var view in cells)
        {
            view.DesCanvas();
            AddBlock(view.col, view.row, view);
        }
    }

    private void Land(TarvelWidget widget, List<BaseBlock> cells, Action? onLanded)
    {
        IsPieceLanding = false;
        EndPreview(widget);
        movesResponse.OnWidgetPutDown();
        onLanded?.Invoke();
        if (isPuzzleGame)
        {
            // A jigsaw piece keeps its cells, because it can be picked up again.
            return;
        }

        foreach (var view in cells.Where(view => view.Node.IsUnder(widget.Node)))
        {
            view.KillSequence();
            view.SetParent(woodParentRect, keepWorld: true);
            view.SetLocalPosition();
            view.ShowWhiteLight();
        }

        widget.Destroy();
    }
}
