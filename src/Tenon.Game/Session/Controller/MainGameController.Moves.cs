namespace Tenon.Game;

// The road of one move: the drop, the landing, the roll and the next deal.
public sealed partial class MainGameController
{
    /// <summary>Puts the piece on the board with its reference cell nearest to the point, if it may go there.</summary>
    public bool TryCombineWidget(TarvelWidget widget, Vector2 point)
    {
        if (boardZone.GetHintWood(widget, point) is not { } tile || !guidePanel.TryHandleGuideByCombineWidget(tile))
        {
            return false;
        }

        BoardPlaceHolder place = gameCore.gameBoard.GetPlaceholder(tile.columnNum, tile.rowNum)!;
        if (!gameCore.gameBoard.IsOneWidgetCanCombine(widget.widgetDataModel, place, out List<BoardPlaceHolder> covered))
        {
            return false;
        }

        Scores.PutDownWidgetWoodsNumber = covered.Count;
        boardZone.CombineWidget(widget, tile, () => HandleCombinedComplete(covered));
        QuietSound.Play(SoundConstants.Put_Success);
        isChangeWidgetState = false;
        HoldSavesForMove();
        mainGameBottomUI.OnTransWidgetCompleted();
        mainGameBottomUI.UpdateTransWidgetState(false);
        return true;
    }

    /// <summary>Rolls a rolling level's board once its tray is empty. Returns the seconds the roll takes, 0 for none.</summary>
    public float RollGameBoard(bool needCheckBoard)
    {
        MainGameLevelData level = levelInfo.levelData;
        if (gameCore.gameState == MGameState.End || boardZone.IsRolling || !level.IsBoss || widgets.Count > 0)
        {
            return 0;
        }

        GameBoard board = gameCore.gameBoard;
        bool isListed = level.RollingType != 0;
        switch (level.MoveType)
        {
            case BoardMoveType.Horizontal when level.isOpposite:
                board.RollBlocksToLeft(isListed);
                return boardZone.HorizontalRollingLeft(isListed, null, needCheckBoard);
            case BoardMoveType.Horizontal:
                board.RollBlocksToRight(isListed);
                return boardZone.HorizontalRollingRight(isListed, null, needCheckBoard);
            case BoardMoveType.Vertical when level.isOpposite:
                return board.RollingBlocksToUp(out List<int> heldColumns, isListed)
                    ? boardZone.VerticalRollingTop(heldColumns, isListed, null, needCheckBoard)
                    : 0;
            case BoardMoveType.Vertical:
                board.RollingBlocksToBottom(isListed);
                return boardZone.VerticalRollingBottom(isListed, null, needCheckBoard);
            case BoardMoveType.CustomShapeRolling:
                board.CustomRolling();
                return boardZone.CustomRolling(null, needCheckBoard);
            default:
                return 0;
        }
    }

    /// <summary>Deals a new tray when the last piece has been placed.</summary>
    public bool CheckCanAddNewWidgets()
    {
        if (widgets.Count > 0 || gameCore.gameState == MGameState.End)
        {
            return false;
        }

        RemoveAndAddBottomWidget(0, 0.3f, isSimple: false, isPlaySound: true);
        return true;
    }

    /// <summary>Replaces the tray: the old pieces shrink over <paramref name="scaleTime"/>, the new appear after the wait.</summary>
    public void RemoveAndAddBottomWidget(float waitTime, float scaleTime, bool isSimple, bool isPlaySound)
    {
        if (needGuide4Challenge)
        {
            return;
        }

        // The recorded turns belong to the pieces that are going.
        ClearBackWidget();
        woodBuilder.RemoveAndAddWidget(
            levelInfo, boardZone.gameBoardType, waitTime, scaleTime, isSimple, isPlaySound,
            _ => boardZone.CheckAllWidgetsCanCombine(widgets));
        gameCore.OnAddNewWidgets();
        UserGamePlayRecord.Instance.RecordNewWidgetGroup();
    }

    public void ClearEliminateBlocks() => woodBuilder.ClearEliminateBlocks(null);

    public void PauseGuide() => guidePanel.PauseGuide();

    public void ContinueGuide() => guidePanel.ContinueGuide();

    private void HandleCombinedComplete(List<BoardPlaceHolder> covered)
    {
        boardZone.OnWidgetCombinedComplete();
        OnWidgetFall?.Invoke(gameCore.isGameWin);
        if (boardZone.isPuzzleGame)
        {
            CheckGameEndAndShowDialog();
            CheckGameWin();
        }
        else
        {
            boardZone.CheckAndEliminate(covered, false);
        }

        levelAnalyticsData.OnWidgetCombined();
    }
}
