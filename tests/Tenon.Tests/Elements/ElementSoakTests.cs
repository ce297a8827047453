namespace Tenon.Tests;

public sealed class ElementSoakTests
{
    private const string Elements = "*MT!CD?XRKHpU^ZNEV<>iIbovfn";
    private const string Blockers = "LBYS";
    private const string Dealt = "####MMKp^?T";
    private const int Moves = 40;

    /// <summary>
    /// Every kind meets every other, on still and on rolling boards, with pieces dropped into the middle of their flights.
    /// </summary>
    [Fact]
    public void HurriedPlayOnJumbledBoardsLeavesTheViewsTrueToTheModel()
    {
        for (int seed = 0; seed < 24; seed++)
        {
            var chance = new Chance(seed);
            bool rolls = seed % 3 == 0;
            var level = Jumble(chance).WithGoal(BlockType.Ice, 99).WithGoal(BlockType.Star, 99).WithGoal(BlockType.Stickman, 99);

            // Goals that count hits, so that the check holds the hits to their worth.
            level.WithGoal(BlockType.Dice, 999).WithGoal(BlockType.MagicHatStars, 99).WithGoal(BlockType.CrayonBox, 99);
            using var game = TestGame.Start(rolls ? level.WithRolling((BoardMoveType)chance.Range(1, 3)) : level, seed);
            for (int move = 0; move < Moves && !game.Session.WinOrOver && FullestGap(game, chance) is { } gap; move++)
            {
                Piece piece = $"{Pick(Dealt, chance)}";
                game.SetTray(rolls && move % 3 == 2 ? [piece] : [piece, "#", "#"]);
                game.Drag(0, (gap.x, gap.y));
                game.App.Run(chance.Range(0.15f, 0.8f));
            }
            game.Settle();
            Assert.Empty(BoardCheck.Problems(game.Session));
            Assert.NotEqual(0, game.Score);
        }
    }

    private static MainGameLevelData Jumble(Chance chance)
    {
        var letters = Enumerable.Range(0, 64).Select(_ => chance.Range(0, 100) switch
        {
            < 28 => '.',
            < 66 => '#',
            < 69 => Pick(Blockers, chance),
            _ => Pick(Elements, chance),
        });
        return Boards.FromPicture(string.Join(' ', letters.Chunk(8).Select(row => new string(row))));
    }

    /// <summary>An empty cell, most likely in a line that is nearly full.</summary>
    private static BoardPlaceHolder? FullestGap(TestGame game, Chance chance)
    {
        var gaps = Array.FindAll(game.Board.placeHolders, cell => cell.IsEmpty);
        return gaps.MinBy(
            gap => Math.Min(gaps.Count(cell => cell.x == gap.x), gaps.Count(cell => cell.y == gap.y)) + chance.Range(0, 2.5f));
    }

    private static char Pick(string letters, Chance chance) => letters[chance.Range(0, letters.Length)];
}
