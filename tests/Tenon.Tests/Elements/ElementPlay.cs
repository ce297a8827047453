namespace Tenon.Tests;

/// <summary>Short ways to play the small boards of the element tests, whose lines lack only their last cell.</summary>
internal static class ElementPlay
{
    /// <summary>A level whose goal on a kind stays open, so that it can be counted.</summary>
    public static TestGame Counting(BlockType goal, string picture, int seed = 1) =>
        TestGame.Start(Boards.FromPicture(picture).WithGoal(goal, 99), seed);

    /// <summary>Fills the gaps in a row and drops a single block into its last empty cell.</summary>
    public static void ClearRow(this TestGame game, int y, bool settle = true)
    {
        var gaps = game.Board.placeHolders
            .Where(cell => cell.y == y && cell.IsEmpty && !game.Board.GetDecorPlaceholder(cell.x, y)!.HasDecor).ToList();
        gaps[..^1].ForEach(cell => game.Zone.CreateSingleBlock(new BlockData(cell.x, y, BlockType.Normal)));
        game.Place("#", (gaps[^1].x, y), settle);
    }

    /// <summary>A move that clears nothing: one block into the first free cell of the bottom row.</summary>
    public static void Pass(this TestGame game, bool settle = true)
    {
        var free = game.Board.placeHolders.First(cell => cell.y == game.Board.boardSize - 1 && cell.IsEmpty);
        game.Place("#", (free.x, free.y), settle);
    }

    public static List<BlockData> All(this TestGame game, BlockType type) =>
        game.Board.RecordsOf(type, cell => !cell.IsAssociatedBlock);

    public static int Collected(this TestGame game) => game.Goals[0].currentCount;

    public static BaseBlock ViewAt(this TestGame game, int x, int y) => game.Zone.GetBlockByRowColumn(x, y)!;
}
