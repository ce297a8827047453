namespace Tenon.Tools;

/// <summary>A level's starting board as sets of cells.</summary>
internal static class LevelCells
{
    public static UInt128 Cells(this BlockData block) => AreaOf(block.X, block.Y, block.SizeW, block.SizeH);

    public static UInt128 Cells(this DecorData decor) => AreaOf(decor.X, decor.Y, decor.SizeW, decor.SizeH);

    public static UInt128 CellsWhere(this MainGameLevelData level, Func<BlockData, bool> test) =>
        level.AllBlock.Where(test).Aggregate(UInt128.Zero, (set, block) => set | block.Cells());

    public static UInt128 CellsOf(this MainGameLevelData level, BlockType kind) => level.CellsWhere(block => block.Type == kind);

    /// <summary>The cells on which no piece can go.</summary>
    public static UInt128 FilledCells(this MainGameLevelData level) =>
        level.AllDecors.Aggregate(level.CellsWhere(block => block.Type != BlockType.None), (set, decor) => set | decor.Cells());

    /// <summary>The cells of a shape whose top-left corner lies on a cell; null if it does not lie within the board.</summary>
    public static UInt128? CellsOf(this MainGameLevelData level, int[][] shape, (int x, int y) corner) =>
        corner is { x: >= 0, y: >= 0 } && corner.x + shape[0].Length <= level.Width && corner.y + shape.Length <= level.Width
            ? CellSets.Of(shape) << (corner.x + corner.y * CellSets.Stride)
            : null;

    /// <summary>Where the top-left corner of a jigsaw piece's shape belongs. Its hint names its first filled cell.</summary>
    public static (int x, int y) HintCorner(this WidgetDataModel piece, int width) =>
        (piece.HintIndex % width - Array.IndexOf(piece.Config[0], 1), piece.HintIndex / width);

    private static UInt128 AreaOf(int x, int y, int width, int height) =>
        width * height == 0 ? CellSets.At(x, y) : CellSets.Area(x, y, width, height);
}
