/*
 * Tests which rows, columns, squares, crosses or single blocks the skill matchers pick from a
 * drawn board. Level turns a picture into level data, Start opens a game on it, and Match is
 * called directly, without releasing a hero. As ties are broken at random, Draws repeats a match
 * over thirty frames, and the tests assert what must hold for each draw or how the draws spread.
 */
namespace Tenon.Tests;

public sealed class SkillMatcherTests
{
    [Theory]
    [InlineData("#.......|..*.....|##......|.......*", 2, "1 3")]
    [InlineData("#.......|...Y....|...#....|#.......", 1, "2")]
    [InlineData("#.......|........|#.......", 5, "0 2")]
    [InlineData("........", 2, "")]
    public void RowsAreChosenForTheirGoalsAndAToyCountsForTheRowBelow(string picture, int power, string rows)
    {
        using var game = Start(Level(picture).WithGoal(BlockType.Star, 9).WithGoal(BlockType.Toy, 9));
        // Goals outrank mere block counts: in the first case rows 1 and 3 with a star each beat
        // row 2 with two blocks. A toy in row 1 makes row 2 the choice. Power is an upper limit,
        // so 5 still yields two matches when two rows hold blocks.
        var matches = new HorizontalSkillMatcher().Match(game.Board, power);

        Assert.Equal(rows, string.Join(' ', matches.Select(match => match.additional!.row).Order()));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 3)]
    public void TiedLinesAreRandomExceptInTheHeroesFirstLevel(int number, int distinctColumns)
    {
        // Columns 0, 2 and 4 hold one block each. In level 6 the thirty draws reach all three; in
        // level 5 they stay on one.
        using var game = HeroGame.Start(HeroGame.Gingerbread, Level("#.#.#..."), number: number);

        Assert.Equal(
            distinctColumns, Draws(game, new VerticalSkillMatcher(), 1).Select(match => match.matchBlocks[0].X).Distinct().Count());
    }

    [Fact]
    public void PairsOfTiedRowsPickedWithinOneFrameSpreadAsAFairDrawWould()
    {
        const int Rows = 8, Draws = 560;

        // Chi-square with 27 degrees of freedom, which a fair draw exceeds once in a thousand.
        const double FairBound = 55.5;
        using var game = Start(Level("#.......|.#......|..#.....|...#....|....#...|.....#..|......#.|.......#"));
        var matcher = new HorizontalSkillMatcher();

        // No step separates these matches, so they share a frame, and the randomness must not
        // depend on time passing. The sorted pair becomes one number: rows 2 and 5 give 2 * 8 + 5
        // = 21.
        var pairs = Enumerable.Range(0, Draws)
            .Select(_ => matcher.Match(game.Board, 2).Select(match => match.additional!.row).Order().ToArray())
            .CountBy(rows => rows[0] * Rows + rows[1])
            .ToDictionary();
        // Eight rows form 28 pairs, so 560 draws should give 20 of each.
        double expected = Draws / (Rows * (Rows - 1) / 2.0);
        // Lists the 28 possible pairs rather than those drawn, so that a pair that never came up
        // still adds its full 20 to the sum.
        var cells = Enumerable.Range(0, Rows).SelectMany(a => Enumerable.Range(a + 1, Rows - a - 1).Select(b => a * Rows + b));

        Assert.InRange(cells.Sum(cell => Math.Pow(pairs.GetValueOrDefault(cell) - expected, 2) / expected), 0, FairBound);
    }

    [Fact]
    public void TheSquareAndTheCrossAlwaysReachAGoal()
    {
        using var game = Start(Level("##......|##......|........|........|........|........|......*."));

        // The four blocks in the corner are the larger target, yet the lone star at 6,6 must be
        // hit by the square and be the centre of the cross.
        Assert.All(Draws(game, new MatrixEliminateSkillMatcher(), 3), match => Assert.Contains(game[6, 6], match.matchBlocks));
        Assert.All(
            Draws(game, new CrossSkillMatcher(), 1),
            match => Assert.Equal((6, 6), (match.additional!.column, match.additional.row)));
    }

    [Fact]
    public void WithOnlyACurtainEverySkillHitsIt()
    {
        using var game = Start(Level("........").WithCurtain(3, 0, 3));
        SkillMatcher[] matchers =
        [
            new HorizontalSkillMatcher(), new VerticalSkillMatcher(), new MatrixEliminateSkillMatcher(),
            new CrossSkillMatcher(), new GuitaristSkillMatcher(),
        ];

        // There are no blocks to choose, so a curtain alone must produce a match, and just one
        // although the power is 2.
        Assert.All(matchers, matcher => Assert.NotEmpty(Assert.Single(matcher.Match(game.Board, 2)).matchDecors));
    }

    [Fact]
    public void TheGuitaristTakesTheLoneliestBlocksAndOneGoal()
    {
        using var game = Start(Level("*#......|##......|...#.#..|..#.#.#.|...#.#.."));

        Assert.All(Draws(game, new GuitaristSkillMatcher(), 1), match =>
        {
            // Seven scattered blocks lie in rows 2 to 4 and five of them are taken. The star has
            // neighbours, so it gets in as the goal, in sixth place.
            Assert.Equal(5, match.matchBlocks.Count(block => block.Y >= 2));
            Assert.Equal(game[0, 0], match.matchBlocks[5]);
        });
    }

    [Theory]
    [InlineData("Y.......|Y.......", "0,1")]
    [InlineData("........|..Y.....|..#.....|........|.......#|.......#", "2,2 7,4 7,5")]
    public void TheGuitaristTakesTheCellUnderAToyExactlyOnce(string picture, string cells)
    {
        // In the first picture the lower toy is also the cell under the upper one. In the second,
        // 2,2 is both a lone block and the cell under a toy, and must not be listed twice.
        using var game = Start(Level(picture).WithGoal(BlockType.Toy, 9));

        Assert.All(
            Draws(game, new GuitaristSkillMatcher(), 1),
            match => Assert.Equal(cells, string.Join(' ', match.matchBlocks.Select(block => $"{block.X},{block.Y}").Order())));
    }

    private static MainGameLevelData Level(string picture) => Boards.FromPicture(picture.Replace('|', '/'));

    private static TestGame Start(MainGameLevelData level) => HeroGame.Start(HeroGame.Gingerbread, level);

    /// <summary>The matcher's first choice at many different moments.</summary>
    private static IEnumerable<MatchInfo> Draws(TestGame game, SkillMatcher matcher, int power) => Enumerable.Range(0, 30).Select(_ =>
    {
        // Moves on one frame so that the next draw can differ. The sequence is lazy, so the game
        // must still be alive when it is read.
        game.App.Step();
        return matcher.Match(game.Board, power)[0];
    });
}
