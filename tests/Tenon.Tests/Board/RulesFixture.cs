namespace Tenon.Tests;

/// <summary>The rules core on a pictured board, with no views and no session.</summary>
public sealed class RulesFixture : IDisposable
{
    private readonly TestApp app = TestApp.Bare();

    public RulesFixture(string picture)
        : this(Boards.FromPicture(picture))
    {
    }

    public RulesFixture(MainGameLevelData level)
    {
        GameDefine.GAME_TYPE = GameModeType.Levels;
        Core = new GameCore(new LevelInfo(1, level));
        level.AllBlock.ForEach(block => Board.AddBlock(block.X, block.Y, block));
        level.AllDecors.ForEach(decor => Board.AddDecor(decor.X, decor.Y, decor));
    }

    public GameCore Core { get; }

    public GameBoard Board => Core.gameBoard;

    /// <summary>The board on one line, its rows separated by spaces.</summary>
    public string Picture => Boards.ToPicture(Board).Replace('\n', ' ');

    /// <summary>Runs one logical step through the given cells.</summary>
    public List<HandleEliminateInfo> Check(params (int x, int y)[] cells)
    {
        Core.HandleMatches(new OperationInfo { operationIndex = [.. cells] }, out var matches, out _);
        Core.HandleEliminate(matches, isRollEnd: false, out var infos);
        return infos;
    }

    public void Dispose() => app.Dispose();
}
