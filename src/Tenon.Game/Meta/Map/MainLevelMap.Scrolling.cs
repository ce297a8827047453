/*
 * Moves the map and decides which pieces are awake. Every scroll leads through OnScrolled to
 * OnUpdate, which turns the content's position into a window of piece indices, wakes the pieces
 * inside it, puts the others to sleep and updates the roll button. ContentY is zero or less in use
 * and falls as the view climbs.
 */
namespace Tenon.Game;

public sealed partial class MainLevelMap
{
    /// <summary>Canvas units a second.</summary>
    private const float resetRollSpeed = 5000;

    private const float HighestContentY = -50;

    private int minCellIndex;
    private int maxCellIndex;

    private float ContentY
    {
        get => rollContent.AnchoredPosition.Y;
        set
        {
            // Otherwise the scroll view's own momentum would carry the content away from the new
            // position.
            scrollRect.StopMovement();
            rollContent.At(0, value);
        }
    }

    public void OnResetButtonClick()
    {
        float target = GetScollViewPos(HighestLevel);
        scrollRect.StopMovement();
        rollContent.KillTweens();
        // The time follows the distance within limits: 4000 units take 0.8 seconds, 1000 take 0.5
        // rather than 0.2, and 20000 take 1.
        rollContent.SlideYTo(target, Math.Clamp(MathF.Abs(target - ContentY) / resetRollSpeed, 0.5f, 1), Ease.OutCirc);
    }

    /// <summary>The content's position that brings a level to the middle of the view, or as near as the map's ends allow.</summary>
    public float GetScollViewPos(int level)
    {
        float centred = ContentY - scrollRect.Viewport.ScreenToLocal(GetMapNodeTransformByLevel(level).ScreenPosition).Y;
        // The content must be at least 50 units taller than the viewport, as Math.Clamp throws
        // when the lower limit exceeds the upper.
        return Math.Clamp(centred, scrollRect.Viewport.Size.Y - rollContent.Size.Y, HighestContentY);
    }

    private void InitLocation(TranslateType type)
    {
        int level = type is TranslateType.Init or TranslateType.Restart
            ? HighestLevel
            : Math.Clamp(UserData.Instance.GetCurrentMainLevel(), 1, GameDefine.MAIN_GAME_MAX_LEVEL);
        // The roll button tracks the highest level, even when the view opens on another one.
        currentMapNode = GetMapNodeTransformByLevel(HighestLevel);
        rollContent.KillTweens();
        ContentY = GetScollViewPos(level);
        OnUpdate(refresh: type == TranslateType.Init);
    }

    private void OnScrolled(float position)
    {
        if (isActivation)
        {
            OnUpdate(refresh: false);
        }
    }

    private void OnUpdate(bool refresh)
    {
        float offset = 30 - ContentY;
        // One spare piece is kept on each side. With cells of 1000, a viewport of 2000 and
        // ContentY at -2470, the view spans 2500 to 4500, which is pieces 2 to 4; the window
        // becomes 1 up to but not including 6.
        int minRowIndex = (int)(offset / cellHeight) - 1;
        int maxRowIndex = (int)((scrollRect.Viewport.Size.Y + offset) / cellHeight) + 2;
        AdjustCurrentCells(Math.Max(minRowIndex, 0), Math.Min(maxRowIndex, mapPieces.Length), refresh);
        UpdateRollButton();
    }

    private void AdjustCurrentCells(int low, int high, bool refresh)
    {
        if (!refresh && (low, high) == (minCellIndex, maxCellIndex))
        {
            return;
        }

        (minCellIndex, maxCellIndex) = (low, high);
        for (int i = 0; i < mapPieces.Length; i++)
        {
            if (i >= low && i < high)
            {
                ActivationCell(i, refresh);
                continue;
            }

            // A piece out of the window is kept, but asleep: it then costs the frame nothing.
            mapPieces[i]?.UnActivation();
            mapPieces[i]?.SetActive(false);
        }
    }

    private void ActivationCell(int index, bool refresh) => GetPiece(index).Activation(refresh, starParent);

    /// <summary>The button shows while the highest level is more than half a screen out of view.</summary>
    private void UpdateRollButton()
    {
        if (currentMapNode == null)
        {
            return;
        }

        float y = currentMapNode.ScreenPosition.Y;
        bool show = MathF.Abs(y) > Screen.Height;
        if (show == rollBtn.isActivation)
        {
            return;
        }

        rollBtn.isActivation = show;
        // This is reached only when the state changes, so scrolling does not restart the slide. A
        // negative y means the level lies below, so the arrow points down.
        rollBtn.PlayAnimation(show, direction: y < 0 ? 1 : -1);
    }
}
