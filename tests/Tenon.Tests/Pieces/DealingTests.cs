/*
 * Tests what the dealer hands out: how often hard shapes come, when pieces carry an element, and
 * what happens when nothing fits. The share tests change the player's shared record,
 * UserGamePlayRecord.Instance, and then sample GetRandomBlockProxy many times through HardShare.
 * The others build a GameCore from a drawn board and either deal from its widgetsManager or ask a
 * GameDealer for its next element.
 */
namespace Tenon.Tests;

public sealed class DealingTests : IDisposable
{
    private const int Draws = 4000;

    private readonly ScriptedNativeSide native = new();
    private readonly TestApp app;

    public DealingTests() => app = TestApp.Start(highestLevel: 2, prepare: native.Attach);

    public void Dispose() => app.Dispose();

    /// <summary>
    /// With three failures, groups 0 and 1 get no hard shapes at all, while group 2 falls from 0.7
    /// to 0.107. NaN progress counts like 0.9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.1f, false, 0.107)]
    [InlineData(0, 0, 0.3f, true, 0.179)]
    [InlineData(0, 0, 0.7f, true, 0.179)]
    [InlineData(0, 0, 0.9f, false, 0.179)]
    [InlineData(0, 0, 0.9f, true, 0.7)]
    [InlineData(0, 0, float.NaN, true, 0.7)]
    [InlineData(1, 0, 0.9f, true, 0.107)]
    [InlineData(2, 2, 0.9f, true, 0.7)]
    [InlineData(2, 3, 0.9f, true, 0.107)]
    [InlineData(0, 3, 0.9f, true, 0)]
    [InlineData(1, 3, 0.5f, true, 0)]
    public void TheShareOfHardShapesFollowsProgressTestGroupAndFailures(
        int group, int fails, float progress, bool difficultSlot, double share)
    {
        native.TestConfig = $$"""{ "widgets_rate2": {{group}} }""";
        Lose(fails);
        // Easing after failures starts only once a tray has been recorded, so without this call
        // the rows with three failures would miss their share.
        UserGamePlayRecord.Instance.RecordNewWidgetGroup();
        // The margin is 15 percent of the share: 0.107 allows about 0.091 to 0.123, and a share of
        // 0 allows no hard shape in any draw.
        Assert.InRange(HardShare(progress, difficultSlot), share * 0.85, share * 1.15);
    }

    [Fact]
    public void EasingSkipsTheFirstTrayAndEndsWithAWin()
    {
        var record = UserGamePlayRecord.Instance;
        Lose(3);
        record.Start();
        Assert.NotEqual(0, HardShare(0.9f, true));
        record.RecordNewWidgetGroup();
        record.OnWin();
        Assert.NotEqual(0, HardShare(0.9f, true));
        // A revive brings the easing back even though the win had just ended it.
        record.OnRevive();
        Assert.Equal(0, HardShare(0.9f, true));
    }

    [Theory]
    [InlineData(BlockType.Star, new[] { 3 }, "001001")]
    [InlineData(BlockType.RandomColor, new[] { 2 }, "030303")]
    [InlineData(BlockType.Star, new int[0], "000000")]
    public void ElementsComeAtTheLevelsInterval(BlockType kind, int[] interval, string carriersPerDeal)
    {
        var dealer = Core(Boards.FromPicture("........").WithGoal(kind, 9).With(level =>
            (level.ElementTypes, level.ElementInterval) = ([kind], [.. interval]))).widgetsManager;
        // The sequence is lazy: the six deals happen when Concat walks it, and each digit counts
        // the carriers in one deal. A star interval of 3 gives 001001.
        var carriers = Enumerable.Range(0, 6).Select(_ =>
        {
            dealer.RemoveAndCreateNewWidgets(false, out var elements);
            return elements.Count(element => element.blockType == kind);
        });
        Assert.Equal(carriersPerDeal, string.Concat(carriers));
    }

    /// <summary>
    /// One star against a goal of two is still short, so a star is dealt, while two stars cover it.
    /// A key is dealt while locks outnumber keys.
    /// </summary>
    [Theory]
    [InlineData("*.......", BlockType.Star, BlockType.Star, true)]
    [InlineData("**......", BlockType.Star, BlockType.Star, false)]
    [InlineData("KLL.....", BlockType.LockBlock, BlockType.Key, true)]
    [InlineData("KKLL....", BlockType.LockBlock, BlockType.Key, false)]
    [InlineData("pp......", BlockType.PaintCan, BlockType.PigmentBlock, false)]
    [InlineData("<><>....", BlockType.JigsawPuzzle, BlockType.JigsawPuzzle, true)]
    [InlineData("MM......", BlockType.Star, BlockType.Magnet, true)]
    public void AnElementIsDealtOnlyWhileTheBoardLacksIt(string board, BlockType goal, BlockType element, bool dealt)
    {
        var core = Core(Boards.FromPicture(board).WithGoal(goal, 2).With(level => level.ElementTypes = [element]));
        Assert.Equal(dealt ? element : BlockType.Normal, new GameDealer(core.gameBoard, core.levelInfo).GetBlockTypeByStrategy());
    }

    [Fact]
    public void FixedPiecesThatDoNotFitAreUsedUpAndTheDealGoesOnUntilOneDoes()
    {
        // Each empty cell is walled in by filled ones, so only a one-cell piece can fit, and none
        // of the three fixed pieces does.
        var level = Boards.FromPicture(string.Concat(Enumerable.Repeat("#.#.#.#./.#.#.#.#/", 4)));
        level.IsFixedWidget = true;
        level.FixedWidgets = [new(30, 0, 0, 0), new(30, 1, 0, 0), new(30, 2, 0, 0)];
        var core = Core(level);

        Assert.Contains(core.widgetsManager.RemoveAndCreateNewWidgets(false, out _), piece => piece.Id == 1);
        Assert.Null(core.widgetsManager.TryGetFixedConfigWidget());
    }

    [Fact]
    public void OnAFullBoardTheLastDealStands()
    {
        // Nothing can ever fit here, so the search must give up and return its last three pieces.
        var core = Core(Boards.FromPicture(string.Concat(Enumerable.Repeat("########/", 8))));
        Assert.Equal(3, core.widgetsManager.RemoveAndCreateNewWidgets(false, out _).Count);
    }

    private static GameCore Core(MainGameLevelData level)
    {
        var core = new GameCore(new LevelInfo(2, level));
        level.AllBlock.ForEach(block => core.gameBoard.AddBlock(block.X, block.Y, block));
        return core;
    }

    private static void Lose(int times)
    {
        for (int i = 0; i < times; i++)
        {
            UserGamePlayRecord.Instance.OnFail(MainGameController.Instance.levelInfo);
        }
    }

    private static double HardShare(float progress, bool difficultSlot)
    {
        var chooser = new GetRandomBlockProxy();
        // Slot 0 is the difficult one, and ids from 24 up count as hard.
        return Enumerable.Range(0, Draws).Average(_ => chooser.GetWidgetId(false, 0, difficultSlot ? 0 : 1, progress) >= 24 ? 1 : 0);
    }
}
