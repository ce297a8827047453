namespace Tenon.Game;

// Which view stands in which cell. Views are pooled, so each one takes itself off these lists when it is recycled.
public sealed partial class BoardZone
{
    /// <summary>The block view of each cell. A multi-cell element's one view stands in every cell that it covers.</summary>
    public BaseBlock?[] allBlock = [];

    /// <summary>The cover view of each cell that has a cover and no block.</summary>
    public BlockCover?[] allBlockCovers = [];

    /// <summary>The decor views, each in its top-left cell only.</summary>
    public BlockDecor?[] allDecors = [];

    // Unlike the arrays, these still hold a view that is on its way out after something else has taken its cell.
    private readonly List<BaseBlock> shownBlocks = [];
    private readonly List<BlockCover> shownCovers = [];
    private readonly List<BlockDecor> shownDecors = [];

    /// <summary>The view that shows a record, wherever it stands and even while it is being cleared.</summary>
    public BaseBlock? ViewOf(BlockData record)
    {
        var inCell = GetBlockByRowColumn(record.X, record.Y);
        return inCell?.blockData == record ? inCell : shownBlocks.Find(view => view.blockData == record);
    }

    public BaseBlock? GetBlockByRowColumn(int x, int y) => GetBlockByIndex(IndexOf(x, y));

    public BaseBlock? GetBlockByIndex(int index) => At(allBlock, index);

    public BlockCover? GetCoverByRowColumn(int x, int y) => GetCoverByIndex(IndexOf(x, y));

    public BlockCover? GetCoverByIndex(int index) => At(allBlockCovers, index);

    public BlockDecor? GetDecorByRowColumn(int x, int y) => GetDecorByRowColumn(IndexOf(x, y));

    public BlockDecor? GetDecorByRowColumn(int index) => At(allDecors, index);

    public void AddBlock(int x, int y, BaseBlock view) => AddBlock(IndexOf(x, y), view);

    /// <summary>Enters a view in a cell, where it takes over a bare cover unless that one is already broken.</summary>
    public void AddBlock(int index, BaseBlock view)
    {
        allBlock[index] = view;
        if (!shownBlocks.Contains(view))
        {
            shownBlocks.Add(view);
        }

        if (allBlockCovers[index] is { } cover)
        {
            allBlockCovers[index] = null;
            if (!cover.BlockData.hasEliminated)
            {
                shownCovers.Remove(cover);
                view.PushCover(cover);

                // A block that arrives late, such as a jumping dice, may have lost the cover on its way.
                view.EliminateCover();
            }
        }
    }

    public void AddCover(int index, BlockCover view)
    {
        allBlockCovers[index] = view;
        shownCovers.Add(view);
    }

    public void AddDecor(int index, BlockDecor view)
    {
        allDecors[index] = view;
        shownDecors.Add(view);
    }

    public void AppendAssociatedBlocks(BaseBlock view, BlockData record) =>
        record.associatedBlocks?.ForEach(child => AddBlock(child.X, child.Y, view));

    public void RemoveBlock(int x, int y) => RemoveBlock(IndexOf(x, y));

    public void RemoveBlock(int index) => allBlock[index] = null;

    public void RemoveDecor(int x, int y) => RemoveDecor(IndexOf(x, y));

    public void RemoveDecor(int index) => allDecors[index] = null;

    /// <summary>Moves a view's entry to the cell that a rule has moved its record to.</summary>
    public void ChangeUIPosition(BaseBlock view)
    {
        var record = view.blockData;
        view.LeaveCoverBehind();
        Vacate(allBlock, view);
        AddBlock(record.X, record.Y, view);
        record.SetUIPosition(record.X, record.Y);
    }

    /// <summary>Forgets a view that has been recycled or destroyed.</summary>
    public void UnregisterBlock(BaseBlock view) => Forget(view, allBlock, shownBlocks);

    public void UnregisterDecor(BlockDecor view) => Forget(view, allDecors, shownDecors);

    private static T? At<T>(T?[] views, int index) where T : class => index >= 0 && index < views.Length ? views[index] : null;

    private static void Forget<T>(T view, T?[] cells, List<T> shown) where T : class
    {
        if (shown.Remove(view))
        {
            Vacate(cells, view);
        }
    }

    private static List<T> TakeAll<T>(T?[] cells, List<T> shown) where T : class
    {
        List<T> views = [.. shown];
        shown.Clear();
        Array.Clear(cells);
        return views;
    }

    private static void Vacate<T>(T?[] cells, T view) where T : class
    {
        for (var index = 0; index < cells.Length; index++)
        {
            if (ReferenceEquals(cells[index], view))
            {
                cells[index] = null;
            }
        }
    }

    /// <summary>A copy of the block views in cell order, since the hooks called on them move and remove views.</summary>
    private List<BaseBlock> StandingBlocks() => [.. allBlock.OfType<BaseBlock>()];

    private void InitListData()
    {
        allBlock = new BaseBlock?[width * width];
        allBlockCovers = new BlockCover?[width * width];
        allDecors = new BlockDecor?[width * width];
        shownBlocks.Clear();
        shownCovers.Clear();
        shownDecors.Clear();
    }

    private void ResetBlocks() =>
        TakeAll(allBlock, shownBlocks).ForEach(view => ElementsGenerator.Instance.Recycle(view.blockData, view));

    private void ResetCovers() =>
        TakeAll(allBlockCovers, shownCovers).ForEach(view => ElementsGenerator.Instance.RecycleCover(view.BlockData, view));

    private void ResetDecors() =>
        TakeAll(allDecors, shownDecors).ForEach(view => ElementsGenerator.Instance.RecycleDecor(view.DecorData, view));
}
