/*
 * Shows a long list through one container per model and a pool of reusable cells. LoadCells
 * matches the containers to the models, works out the rows in view from the scroll offset, then
 * moves cells between containers and pool; scrolling repeats only the last two steps. The fields
 * minCellIndex and maxCellIndex hold the range filled last, end exclusive, and each pass compares
 * the new range with it.
 */
namespace Tenon.Game;

/// <summary>
/// A long list that has a light placeholder for every item and real cells only for the rows in view. Its layout sets
/// <see cref="scrollRect"/>, whose content must carry a layout group, and <see cref="cellPrefab"/>.
/// </summary>
public abstract class ListLeader<TContainer, TCell, TModel> : Component
    where TContainer : ListCellContainer<TCell>, new()
    where TCell : ListCell<TModel>
{
    public ScrollView scrollRect = null!;
    protected Template cellPrefab = null!;
    protected List<TModel>? models;
    protected float cellWidth;
    protected float cellHeight;

    private readonly List<TContainer> cellContainers = [];
    private readonly Stack<TCell> cellReusePool = [];
    private int minCellIndex;
    private int maxCellIndex;
    private int minRowIndex;
    private int maxRowIndex;

    protected DirectorType dirType => scrollRect.IsHorizontal ? DirectorType.Horizontal : DirectorType.Vertical;
    protected Node scrollContent => scrollRect.Content;

    /// <summary>The pitch of a vertical list's rows.</summary>
    protected abstract float CellHeight { get; }

    /// <summary>The pitch of a horizontal list's columns.</summary>
    protected abstract float CellWidth { get; }

    protected abstract int CellColumnCount { get; }

    /// <summary>
    /// Only stores the list; nothing changes on screen until LoadCells runs, and it needs true to
    /// rebind when the visible range stays the same.
    /// </summary>
    public virtual void SetupModels(List<TModel>? items) => models = items;

    public virtual void EnableList() => LoadCells(false);

    /// <param name="isRefresh">Bind the visible cells again even if the same rows are in view.</param>
    public void LoadCells(bool isRefresh)
    {
        InitCellContainers();
        CalculateVisibleRowRange();
        AdjustCurrentCells(isRefresh);
    }

    /// <summary>Puts the row before <paramref name="index"/> at the top edge.</summary>
    public void ScrollToCell(int index) => scrollContent.At(scrollContent.AnchoredPosition.X, Math.Max(0, CellHeight * (index - 1)));

    protected abstract void GetModels();

    protected override void OnFirstFrame()
    {
        scrollRect.OnValueChanged.Add(OnValueChanged);
        MeasureCell();
        GetModels();
        if (models is { Count: > 0 })
        {
            LoadCells(false);
        }
    }

    protected override void OnDestroy() => scrollRect?.OnValueChanged.Clear();

    protected virtual void ElementInit(TContainer container, TModel data, int index) => container.Element!.SetData(data);

    protected virtual void InitCellContainers()
    {
        MeasureCell();
        int wanted = models?.Count ?? 0;
        while (cellContainers.Count < wanted)
        {
            cellContainers.Add(new TContainer().Sized(cellWidth, cellHeight));
            scrollContent.Add(cellContainers[^1]);
        }
        // Runs backwards so that removals don't shift the indexes still to come. The cell is
        // recycled first, which moves it out of the container before that is destroyed.
        for (int i = cellContainers.Count - 1; i >= wanted; i--)
        {
            RecycleCell(i);
            cellContainers[i].DestroyNow();
            cellContainers.RemoveAt(i);
        }
    }

    protected virtual void CalculateVisibleRowRange()
    {
        // Horizontal content moves towards negative x as it scrolls, so its position is negated to
        // give a positive offset.
        var (view, offset, pitch) = dirType == DirectorType.Vertical
            ? (scrollRect.Viewport.Size.Y, scrollContent.AnchoredPosition.Y, CellHeight)
            : (scrollRect.Viewport.Size.X, -scrollContent.AnchoredPosition.X, CellWidth);
        // The maximum is exclusive. With a pitch of 100, a view of 500 and an offset of 250, this
        // gives 1 and 8: rows 1 to 7, one of them spare above the view.
        minRowIndex = (int)(offset / pitch) - 1;
        maxRowIndex = (int)((view + offset) / pitch) + 1;
    }

    private void MeasureCell()
    {
        if (cellHeight > 0)
        {
            return;
        }

        var size = cellPrefab.Build().Size;
        (cellWidth, cellHeight) = (size.X, size.Y);
    }

    private void OnValueChanged(float _)
    {
        CalculateVisibleRowRange();
        AdjustCurrentCells(false);
    }

    private void AdjustCurrentCells(bool isRefresh)
    {
        int start = Math.Max(minRowIndex * CellColumnCount, 0);
        int end = Math.Min(maxRowIndex * CellColumnCount, Math.Min(models?.Count ?? 0, cellContainers.Count));
        if (!isRefresh && start == minCellIndex && end == maxCellIndex)
        {
            return;
        }

        // Cells that left the range go back to the pool first, so the loop below can reuse them
        // before it instantiates more.
        for (int i = minCellIndex; i < maxCellIndex; i++)
        {
            if (i < start || i >= end)
            {
                RecycleCell(i);
            }
        }
        for (int i = start; i < end; i++)
        {
            // A container still in range keeps its cell, but its data is bound again whenever this
            // loop runs.
            cellContainers[i].Element ??= GetCellElement(i);
            ElementInit(cellContainers[i], models![i], i);
        }
        (minCellIndex, maxCellIndex) = (start, end);
    }

    private TCell GetCellElement(int cellIndex) =>
        cellReusePool.TryPop(out var cell) ? cell.At(0, 0) : cellPrefab.Instantiate<TCell>(cellContainers[cellIndex]);

    private void RecycleCell(int cellIndex)
    {
        // After the list shrinks, the old range can reach past the last container, and containers
        // inside it may already be empty.
        if (cellIndex >= cellContainers.Count || cellContainers[cellIndex].Element is not { } cell)
        {
            return;
        }

        cellReusePool.Push(cell);
        cellContainers[cellIndex].Element = null;
    }
}
