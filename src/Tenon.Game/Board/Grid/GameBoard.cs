namespace Tenon.Game;

/// <summary>The logical board of one level: its cells and decors, indexed x + y * size, and the rule of every record.</summary>
public sealed partial class GameBoard
{
    public readonly int boardSize;
    public readonly GameCore gameCore;
    public readonly BoardPlaceHolder[] placeHolders;
    public readonly DecorPlaceHolder[] decorPlaceHolders;

    // Ordered, because rules hear their hooks in the order in which their records came onto the board.
    public readonly OrderedDictionary<BlockData, ElementHandler?> elementHandlers = [];
    public readonly OrderedDictionary<DecorData, ElementDecorHandler?> decorHandlers = [];

    /// <summary>
    /// A record was put in a cell, with the cover that it brought along; a bare cover that waited in the cell is taken over, not
    /// brought. Moves are told as well as arrivals.
    /// </summary>
    public event Action<BlockData, CoverType>? OnBlockAdded;

    /// <summary>A cover is about to be laid on a record, or taken off it when the type is none. A cover that moves is not told.</summary>
    public event Action<BlockData, CoverType, int>? OnCoverLaying;

    /// <summary>A rule is about to put a new record in the place of one, which leaves without being cleared.</summary>
    public event Action<BlockData, BlockData>? OnReplacing;

    /// <summary>A record was hit and its cover has had its share, but its rule has yet to hear; true when the cover took it all.</summary>
    public event Action<BlockData, bool>? OnHit;

    public GameBoard(GameCore gameCore, int boardSize)
    {
        this.gameCore = gameCore;
        this.boardSize = boardSize;
        var cells = Enumerable.Range(0, boardSize * boardSize);
        placeHolders = [.. cells.Select(index => new BoardPlaceHolder(boardSize, index))];
        decorPlaceHolders = [.. cells.Select(index => new DecorPlaceHolder(boardSize, index))];
    }

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < boardSize && y < boardSize;

    public int IndexOf(int x, int y) => x + y * boardSize;

    public void AddBlock(int x, int y, BlockData blockData, ElementHandler? handle = null) =>
        AddBlock(IndexOf(x, y), blockData, handle);

    /// <summary>Puts a record in a cell. A record that already has a rule keeps it.</summary>
    public void AddBlock(int index, BlockData blockData, ElementHandler? handle = null)
    {
        var brought = blockData.HasCover ? blockData.CoverType : CoverType.None;
        placeHolders[index].Add(blockData);
        if (!elementHandlers.ContainsKey(blockData))
        {
            elementHandlers[blockData] = handle ?? ElementsHandlerManager.CreateElementHandler(gameCore, blockData);
        }

        OnBlockAdded?.Invoke(blockData, brought);
        if (!blockData.IsMoreSpaceBlock)
        {
            return;
        }

        blockData.associatedBlocks = [];
        foreach (var (x, y) in ChildCells(blockData.X, blockData.Y, blockData.SizeW, blockData.SizeH))
        {
            var child = new BlockData(x, y, blockData.Type) { dependBlock = blockData };
            AddBlock(x, y, child);
            blockData.associatedBlocks.Add(child);
        }
    }

    internal void NoticeReplacing(BlockData record, BlockData successor) => OnReplacing?.Invoke(record, successor);

    internal void NoticeHit(BlockData record, bool isAbsorbed) => OnHit?.Invoke(record, isAbsorbed);

    internal void NoticeCoverLaying(BlockData record, CoverType type, int layers) => OnCoverLaying?.Invoke(record, type, layers);

    public BlockData? RemoveBlock(int x, int y) => RemoveBlock(IndexOf(x, y));

    /// <summary>Takes a record and its children off the board. Their rules stay until they are removed by name.</summary>
    public BlockData? RemoveBlock(int index)
    {
        var removed = placeHolders[index].Remove();
        removed?.associatedBlocks?.ForEach(child => RemoveBlock(child.X, child.Y));
        return removed;
    }

    public ElementHandler? GetElementHandler(BlockData? blockData) =>
        blockData != null && elementHandlers.TryGetValue(blockData, out var handler) ? handler : null;

    public ElementHandler? RemoveHandler(BlockData blockData) => elementHandlers.Remove(blockData, out var handler) ? handler : null;

    public void AddDecor(int x, int y, DecorData decorData, ElementDecorHandler? handle = null) =>
        AddDecor(IndexOf(x, y), decorData, handle);

    public void AddDecor(int index, DecorData decorData, ElementDecorHandler? handle = null)
    {
        decorPlaceHolders[index].Add(decorData);
        if (decorData.Type != DecorType.None && !decorHandlers.ContainsKey(decorData))
        {
            decorHandlers[decorData] = handle ?? ElementsHandlerManager.CreateDecorHandler(gameCore, decorData);
        }

        if (!decorData.IsMoreSpaceBlock)
        {
            return;
        }

        decorData.associatedDecors = [];
        foreach (var (x, y) in ChildCells(decorData.X, decorData.Y, decorData.SizeW, decorData.SizeH))
        {
            var child = new DecorData(x, y, decorData.Type) { dependDecor = decorData, Layers = decorData.Layers };
            AddDecor(x, y, child);
            decorData.associatedDecors.Add(child);
        }
    }

    public DecorData? RemoveDecor(int x, int y) => RemoveDecor(IndexOf(x, y));

    public DecorData? RemoveDecor(int index)
    {
        var removed = decorPlaceHolders[index].Remove();
        removed?.associatedDecors?.ForEach(child => RemoveDecor(child.X, child.Y));
        return removed;
    }

    public ElementDecorHandler? GetDecorHandler(DecorData? decorData) =>
        decorData != null && decorHandlers.TryGetValue(decorData, out var handler) ? handler : null;

    public ElementDecorHandler? RemoveDecorHandler(DecorData decorData) =>
        decorHandlers.Remove(decorData, out var handler) ? handler : null;

    public BoardPlaceHolder? GetPlaceholder(int x, int y) => Contains(x, y) ? placeHolders[IndexOf(x, y)] : null;

    public BoardPlaceHolder? GetPlaceholder(int index) => placeHolders.GetPlaceholder(index);

    public DecorPlaceHolder? GetDecorPlaceholder(int x, int y) => Contains(x, y) ? decorPlaceHolders[IndexOf(x, y)] : null;

    public DecorPlaceHolder? GetDecorPlaceholder(int index) => decorPlaceHolders.ElementAtOrDefault(index);

    /// <summary>The cells of a row that hold a block or, unless left out, a bare cover, from the left.</summary>
    public List<BoardPlaceHolder> GetPlaceholderByRow(int row, bool includeEmptyBubble = true) =>
        Occupied(holder => holder.y == row, includeEmptyBubble);

    /// <summary>The cells of a column that hold a block or, unless left out, a bare cover, from the top.</summary>
    public List<BoardPlaceHolder> GetPlaceholderColumn(int col, bool includeEmptyBubble = true) =>
        Occupied(holder => holder.x == col, includeEmptyBubble);

    public void Clear()
    {
        for (var index = 0; index < placeHolders.Length; index++)
        {
            placeHolders[index].Remove();
            decorPlaceHolders[index].Remove();
        }

        elementHandlers.Clear();
        decorHandlers.Clear();
    }

    private List<BoardPlaceHolder> Occupied(Func<BoardPlaceHolder, bool> isInLine, bool includeBareCovers) =>
        [.. placeHolders.Where(holder => isInLine(holder) && (includeBareCovers ? holder.CanBeHit : !holder.IsEmpty))];

    /// <summary>Every cell of an area except its top-left one, column by column.</summary>
    private static IEnumerable<(int x, int y)> ChildCells(int left, int top, int width, int height) =>
        BoardExtension.Area(left, top, width, height).Skip(1);
}
