/*
 * Plays whole games with a simple player and relies on Settle, which throws when the views, the
 * board and the goal counts disagree. Play picks the best drop by Worth and either waits for the
 * board or hurries on, so that chains overlap. Further tests damage one thing at a time to show
 * that the check notices it, and that a ball changing colour does not set it off.
 */
namespace Tenon.Tests;

public sealed class WholeGameTests
{
    /// <summary>
    /// Bounds each game, and is also the number of pieces dealt out to the long ones.
    /// </summary>
    private const int MostMoves = 80;
    private const string Garden = "M..o.b.. .*.iI..M B..#v#.. ..f..#.? T.!..C.. ..o..B.. #.X..?.# .Z...E..";

    /// <summary>Goals of items that leave the board; the others count hits, or lie over cells.</summary>
    private const string Plain = "Normal=500 Bubble=50 Butterfly=50";
    /// <summary>
    /// The | in the first three rows is one curtain, three cells high.
    /// </summary>
    private const string Workshop =
        "|.Y..H.... |.#......N |.#.F..... .......... ..D....... V.....P... .U........ ...<>....R .......... L.p..K...^";

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheEarlyLevelsAreWonByFillingTheFullestLines(int number)
    {
        using var game = TestGame.StartLevel(number);
        Play(game, hurry: null);
        Assert.True(game.IsWon);
    }

    [Theory]
    [InlineData(1, Garden, BoardMoveType.None, Plain)]
    [InlineData(2, Garden, BoardMoveType.Horizontal, Plain)]
    [InlineData(3, Workshop, BoardMoveType.None, Plain)]
    [InlineData(4, Workshop, BoardMoveType.None, "Curtain=9 FruitBasket=99 Dice=999 MagicHatStars=99")]
    [InlineData(6, Workshop, BoardMoveType.None, "CrayonBox=99 FruitBasket=99 Dice=999 Curtain=9")]
    public void TheBoardStaysTrueWhenThePlayerDoesNotWait(int seed, string picture, BoardMoveType rolling, string goals)
    {
        var level = Boards.FromPicture(picture).WithRolling(rolling);
        level.ElementTypes =
        [
            BlockType.Magnet, BlockType.TimerBomb, BlockType.Random, BlockType.SpecialBlock, BlockType.Key,
            BlockType.PigmentBlock, BlockType.SpecialBomb, BlockType.ColorChange,
        ];
        // Each entry is a type and a total: "Bubble=50" asks for 50 bubbles.
        foreach (var goal in goals.Split(' ').Select(goal => goal.Split('=')))
        {
            level.WithGoal(Enum.Parse<BlockType>(goal[0]), int.Parse(goal[1]));
        }

        // Small pieces, so that the game lasts.
        level.IsFixedWidget = true;
        // Ids run from 1 to 7 and the second number from 0 to 2, both starting over: move 8 gets 2
        // and 2.
        level.FixedWidgets = [.. Enumerable.Range(0, MostMoves).Select(move => new WidgetDataModel(1 + move % 7, move % 3, -1, -1))];
        using var game = TestGame.Start(level, seed);

        // Uses the case's seed for the pauses too, so that a failing game can be played again.
        Play(game, hurry: new Chance(seed));
        // Shows that something was played; the main checks are those made whenever the game
        // settles.
        Assert.True(game.Score > 0);
    }

    /// <summary>
    /// Each case upsets one side alone. "cover", for instance, raises the record from one layer of
    /// ice to two while the view still shows one, and "overcount" counts a star that is still on
    /// the board.
    /// </summary>
    [Theory]
    [InlineData("view", "(0, 0) shows its Normal 0 times")]
    [InlineData("record", "Normal_(0,0) is drawn but is not on the board")]
    [InlineData("cover", "(0, 0) has Ice x2 but shows [(Ice, 1)]")]
    [InlineData("curtain", "The decors are [(1, 0, 2)]")]
    [InlineData("counter", "The Star counter shows 3, with 2 left")]
    [InlineData("star", "1 of the Star goal left the board from (2, 0), but 0 were counted")]
    [InlineData("ice", "1 of the Ice goal left the board from (0, 0), but 0 were counted")]
    [InlineData("made", "1 of the Star goal left the board from (3, 0), but 0 were counted")]
    [InlineData("overcount", "1 of the Star goal were counted, but 0 left the board")]
    public void TheBoardCheckNoticesWhatIsOutOfStep(string damaged, string complaint)
    {
        using var game = TestGame.Start(Boards.FromPicture("i|*.....").WithGoal(BlockType.Star, 3).WithGoal(BlockType.Ice, 1));
        Action damage = damaged switch
        {
            "view" => () => game.Zone.GetBlockByIndex(0)!.SetActive(false),
            "record" => () => game.Core.EliminateSpecifyBlock(0, 0),
            "cover" => () => game[0, 0]!.CoverLayers++,
            "curtain" => () => game.Board.GetDecorPlaceholder(1, 0)!.decorData!.Layers++,
            "star" => () => game.Core.TakeOff(game[2, 0]!),
            "ice" => () => game.Core.LayCover(game[0, 0]!, CoverType.None, 0),
            "made" => () => MakeAndLose(game, new BlockData(3, 0, BlockType.Star)),
            "overcount" => () => game.Core.CollectGoal(game.Board.GetElementHandler(game[2, 0])!, game[2, 0]!, out _),
            _ => () => game.Goals[0].currentCount++,
        };
        damage();

        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => game.Settle(seconds: 1)).Message);
    }

    /// <summary>A ball counts for the goal of the colour that it has when it is cleared, and it changes colour after every move.</summary>
    [Fact]
    public void TheBoardCheckLetsABallChangeColourBetweenItsGoals()
    {
        using var game = TestGame.Start(Boards.FromPicture("C######.").WithGoal(BlockType.ColorChange, 2, BlockColor.Red)
            .With(level => level.BlockColors = [BlockColor.Red, BlockColor.Blue]));
        // Clears nothing, but as a move it may change the ball's colour. The colour is therefore
        // read after it, just before the drop that clears row 0.
        game.Place("#", (7, 7));
        var isRed = game[0, 0]!.currentColor == BlockColor.Red;
        game.Place("#", (7, 0));
        Assert.Equal(isRed ? 1 : 0, game.Collected());
    }

    /// <summary>
    /// The block comes and goes between two checks, so comparing the board before and after would
    /// miss it; its loss must still be reported.
    /// </summary>
    private static void MakeAndLose(TestGame game, BlockData record)
    {
        game.Board.AddBlock(record.X, record.Y, record);
        game.Core.TakeOff(record);
    }

    /// <param name="hurry">When given, most moves follow the last within a second instead of waiting for it to settle.</param>
    private static void Play(TestGame game, Chance? hurry)
    {
        for (var move = 0; move < MostMoves && !game.Session.WinOrOver; move++)
        {
            var options = game.Tray.SelectMany(piece => game.PlacesFor(piece).Select(place => (piece, place))).ToList();
            // The count is tested first because MaxBy throws on an empty list of tuples. The var
            // pattern matches whatever it is given and just names the best option.
            var isPlaced = options.Count > 0
                && options.MaxBy(option => Worth(game.Board, option.piece, option.place)) is var best
                && game.Drag(best.piece, best.place);
            // Without hurry the comparison with null is false, so each move settles.
            if (isPlaced && hurry?.Range(0, 4) > 0)
            {
                game.App.Step(hurry.Range(0, RuntimeClock.StepsPerSecond));
            }
            else
            {
                // Also reached when nothing fits or the drag is refused, which gives a running
                // chain time to free cells or deal pieces.
                game.Settle();
            }
        }

        // The last move may have been a hurried one, and callers read the final result.
        game.Settle();
    }

    /// <summary>Grows steeply with how full the lines are that the piece adds to, and a little with their stars.</summary>
    private static double Worth(GameBoard board, TarvelWidget piece, (int x, int y) corner)
    {
        var cells = WidgetData.FilledCells(piece.config).Select(cell => (x: corner.x + cell.Column, y: corner.y + cell.Row)).ToList();
        return cells.GroupBy(cell => cell.y).Sum(row => LineWorth(board.GetPlaceholderByRow(row.Key, false), row.Count()))
            + cells.GroupBy(cell => cell.x).Sum(column => LineWorth(board.GetPlaceholderColumn(column.Key, false), column.Count()));

        // Filling the last gap of eight is worth 256 - 128 = 128, but the first cell of an empty
        // line only 2 - 1 = 1. One star in the line doubles its worth.
        static double LineWorth(List<BoardPlaceHolder> line, int added) =>
            (Math.Pow(2, line.Count + added) - Math.Pow(2, line.Count)) * (1 + line.Count(cell => cell.blockType == BlockType.Star));
    }
}
