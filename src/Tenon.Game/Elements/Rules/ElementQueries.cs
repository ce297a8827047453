namespace Tenon.Game;

/// <summary>What the element rules ask of the board, and do to it, over and over.</summary>
public static class ElementQueries
{
    /// <summary>Whether this very record still stands on its cell.</summary>
    public static bool Holds(this GameBoard board, BlockData record) => board.GetPlaceholder(record.X, record.Y)?.blockData == record;

    /// <summary>The records of a kind that pass the test, row by row.</summary>
    public static List<BlockData> RecordsOf(this GameBoard board, BlockType type, Func<BlockData, bool> test) =>
        [.. board.placeHolders.Select(holder => holder.blockData).OfType<BlockData>().Where(cell => cell.Type == type && test(cell))];

    /// <summary>A plain block without a cover: what butterflies, vines and several surprises may land on.</summary>
    public static bool IsBare(this BlockData cell) => cell is { Type: BlockType.Normal, HasCover: false };

    public static List<BlockData> BareBlocks(this GameBoard board) => board.placeHolders.ToBlocks().FindAll(IsBare);

    /// <summary>One of the items at random, or null when there is none.</summary>
    public static T? PickOrNone<T>(this List<T> items) where T : class =>
        items.Count > 0 ? Kestrun.CollectionHelper.GetRandomItem(items) : null;

    /// <summary>Removes a record and its rule. Whatever has taken its cell meanwhile is left alone.</summary>
    public static void TakeOff(this GameCore core, BlockData record)
    {
        if (core.gameBoard.Holds(record))
        {
            core.EliminateSpecifyBlock(record.X, record.Y);
        }

        core.EliminateSpecifyHandler(record);
    }

    /// <summary>Puts a new record in the place of one that stands on the board.</summary>
    public static void Replace(this GameCore core, BlockData record, BlockData successor)
    {
        core.gameBoard.NoticeReplacing(record, successor);
        core.TakeOff(record);
        core.gameBoard.AddBlock(successor.X, successor.Y, successor, null);
    }

    public static void LayCover(this GameCore core, BlockData record, CoverType type, int layers)
    {
        core.gameBoard.NoticeCoverLaying(record, type, layers);
        SetCover(core, record, type, layers);
    }

    /// <summary>Moves a cover, whole, from one record to another, as a butterfly flies or a cover stays behind in its cell.</summary>
    public static void MoveCover(this GameCore core, BlockData from, BlockData to)
    {
        SetCover(core, to, from.CoverType, from.CoverLayers);
        SetCover(core, from, CoverType.None, 0);
    }

    private static void SetCover(GameCore core, BlockData record, CoverType type, int layers)
    {
        (record.CoverType, record.CoverLayers) = (type, layers);
        if (core.gameBoard.GetElementHandler(record) is { } rule)
        {
            rule.ehCover = ElementsHandlerManager.CreateCoverHandler(core, record);
        }
    }
}
