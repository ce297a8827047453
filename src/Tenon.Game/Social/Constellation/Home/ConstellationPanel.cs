namespace Tenon.Game;

/// <summary>The pager of the running group, one constellation to a page.</summary>
public sealed partial class ConstellationPanel(ConstellationHomeDialog constellationHome, Node coinTrans) : Component, IDragHandler
{
    private const float PageSeconds = 0.5f;

    /// <summary>A last movement of this many units is a flick.</summary>
    private const float FlickDistance = 15;

    private readonly List<ConstellationCell> cells = [];
    private ConstellationInfo[] constellationInfos = [];
    private Action<int>? updateClockTxt;
    private Tween? mainTween;
    private float lastMoveX;

    public int currentPage { get; private set; }

    public ConstellationCell? CurrentCell => cells.ElementAtOrDefault(currentPage);

    public ConstellationInfo? CurrentInfo => constellationInfos.ElementAtOrDefault(currentPage);

    private static ConstellationManager Progress => ConstellationManager.Instance;

    /// <param name="updateClockTxt">Hears the time limit of the constellation being lit.</param>
    public void Setup(Action<int>? updateClockTxt)
    {
        this.updateClockTxt = updateClockTxt;
        constellationInfos = [.. Progress.ConstellationInfos];
        LoadCells();
        Refresh(isQuick: true, delay: 0);
    }

    /// <summary>Turns to the constellation being lit, or to the last one when all are.</summary>
    public void Refresh(bool isQuick, float delay)
    {
        CurrentCell?.Refresh();
        currentPage = Progress.IsFinished ? Progress.UnlockStage - 1 : Progress.UnlockStage;
        OnMoveContent(isQuick, delay);
        if (Progress.IsFinished)
        {
            constellationHome.CheckFinishStatus();
        }
        else if (CurrentInfo is { } info)
        {
            CurrentCell!.Refresh();
            updateClockTxt?.Invoke(info.timeLimit);
        }
    }

    /// <summary>Steps towards the page of a level, and answers whether it had to.</summary>
    public bool ChangeStage(int levelId)
    {
        int page = constellationInfos is [var first, _, ..] && levelId - Progress.starLevelId > first.nodeCount ? 1 : 0;
        return TurnTo(currentPage + Math.Sign(page - currentPage));
    }

    /// <summary>Turns to the constellation being lit. False, with no move, when that page is on show.</summary>
    public bool CheckPageAction(out Tween? move)
    {
        move = TurnTo(Progress.UnlockStage) ? mainTween : null;
        return move != null;
    }

    public void PrePage() => TurnTo(currentPage - 1);

    public void NextPage() => TurnTo(currentPage + 1);

    /// <summary>Flies stars into the page on show, if there is one.</summary>
    public Sequence AddStar(IEnumerable<Node> stars) => CurrentCell?.AddStar(stars) ?? Tween.Sequence(this);

    /// <summary>Answers whether the page's constellation is complete, and if so asks for its celebration.</summary>
    public bool CheckComplete(Action onComplete)
    {
        if (CurrentInfo is not { IsCollected: true } info)
        {
            return false;
        }

        ConstellationUnlockedDialog.ShowDialog(info, () =>
        {
            onComplete();
            Refresh(isQuick: false, PageSeconds);
        });
        return true;
    }

    public void OnBeginDrag(PointerEvent pointer) => ChangeBtn(false);

    public void OnDrag(PointerEvent pointer)
    {
        lastMoveX = pointer.Delta.X;
        contentRect.AnchoredPosition += new Vector2(lastMoveX, 0);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        float offset = pointer.Position.X - pointer.PressPosition.X;
        bool isSwipe = Math.Abs(lastMoveX) >= FlickDistance || Math.Abs(offset) > ConstellationCell.PageWidth / 2;
        if (!isSwipe || !TurnTo(currentPage + (offset > 0 ? -1 : 1)))
        {
            OnMoveContent(isQuick: false, delay: 0);
        }
    }

    private void LoadCells()
    {
        foreach (var (index, info) in constellationInfos.Index())
        {
            var cell = ConstellationAssetManager.GetConstellationPrefab(info.name).Instantiate<ConstellationCell>(contentRect)
                .At(index * ConstellationCell.PageWidth, 0);
            cell.Setup(info, coinTrans, constellationInfos.ElementAtOrDefault(index - 1)?.name);
            cells.Add(cell);
            AddDot();
        }
    }

    private bool TurnTo(int page)
    {
        if (page == currentPage || page < 0 || page >= cells.Count)
        {
            return false;
        }

        currentPage = page;
        OnMoveContent(isQuick: false, delay: 0);
        return true;
    }

    private void OnMoveContent(bool isQuick, float delay)
    {
        mainTween?.Complete();
        ChangeBtn(false);
        ChangeDot();
        mainTween = contentRect.SlideXTo(-ConstellationCell.PageWidth * currentPage, (isQuick ? 0 : PageSeconds) + delay)
            .OnComplete(() => ChangeBtn(true));
    }

    private void ChangeBtn(bool canClickDirection)
    {
        leftBtn.SetActive(canClickDirection && currentPage > 0);
        rightBtn.SetActive(canClickDirection && currentPage < cells.Count - 1);
    }
}
