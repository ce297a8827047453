/*
 * Tests the rules core on small pictured boards, without views or a session. RulesFixture builds
 * the board, and its Check runs one step: HandleMatches looks for full lines through the given
 * cells, then HandleEliminate clears them. Results are read from Picture, which drops empty rows
 * at the end, so a cleared board reads as an empty string. The last test uses no board and
 * measures Scoreboard against stored scores.
 */
namespace Tenon.Tests;

public sealed class GameCoreTests
{
    /// <summary>
    /// Row 0 and column 0 are both full and share the corner, so one checked cell clears two lines;
    /// together they score 30, not 2 x 10.
    /// </summary>
    private const string Cross = "######## #....... #....... #....... #....... #....... #....... #.......";

    [Theory]
    [InlineData("########", "", 10)]
    [InlineData(Cross, "", 30)]
    [InlineData("#######.", "#######.", 0)]
    [InlineData(".#######", ".#######", 0)] // the checked cell itself was emptied meanwhile
    [InlineData("#######o", "#######o", 0)]
    [InlineData("#######L", "#######L", 0)]
    [InlineData("#X#I#i#b", ".X.i.#..", 10)]
    [InlineData("######## B....... B.......", "........ ........ B.......", 10)] // barrels do not pass the blow on
    [InlineData("#|###### .|......", ".|......", 10)]
    [InlineData("######## ..M.#M..", "", 20)] // the magnets fire in the re-check, which is scored on its own
    public void AStepThroughTheCornerClearsAndScores(string before, string after, int score)
    {
        using var rules = new RulesFixture(before);
        rules.Check((0, 0));
        Assert.Equal((after, score), (rules.Picture, rules.Core.scoreboard.Score));
    }

    /// <summary>
    /// The listeners in columns 0 and 1 fill the row's gap; the one at (5, 5) is outside the match
    /// and hears the closing step alone. Cell 0 runs through to its goal before cell 1 is matched,
    /// and hasEliminated turns true between OnEliminate and OnPostEliminate.
    /// </summary>
    [Fact]
    public void RulesHearTheirHooksCellByCellThenMatchByMatchThenOnceForTheStep()
    {
        using var rules = new RulesFixture("..######");
        List<string> heard = [];
        foreach (var block in new BlockData[] { new(0, 0, BlockType.Star), new(1, 0, BlockType.Normal), new(5, 5, BlockType.Normal) })
        {
            rules.Board.AddBlock(block.X, block.Y, block, new ListeningRule(rules.Core, block, heard));
        }

        rules.Check((0, 0));
        Assert.Equal(
            "0:matched 0:pre 0:eliminate 0:post(gone) 0:goal(gone) 1:matched 1:pre 1:eliminate 1:post(gone) "
            + "0:complete(gone) 1:complete(gone) 5:step",
            string.Join(' ', heard));
    }

    [Fact]
    public void OnlyThePreviewCountsEmptyCellsAsFilled()
    {
        using var rules = new RulesFixture("######..");
        var preview = new OperationInfo { operationIndex = [(6, 0), (7, 0), (7, 1)], isPreview = true };

        Assert.True(rules.Core.HandleMatches(preview, out var matches, out var joining));
        // Six blocks, not eight, because the two previewed cells fill the row but hold no block.
        // (7, 1) does not join, as neither its row nor its column is full.
        Assert.Equal(6, Assert.Single(matches).matchBlocks.Count);
        Assert.Equal([(6, 0), (7, 0)], joining);
        Assert.Empty(rules.Check((6, 0), (7, 0)));
    }

    [Fact]
    public void ALargeElementIsHitOnceByEachLine()
    {
        // The basket also fills (1, 0) and (0, 1), so each line crosses two of its cells. One hit
        // for each line takes six apples down to 4; one for each cell would leave 2.
        using var rules = new RulesFixture(Cross.Replace("########", "F.######").Replace("F.###### #", "F.###### ."));
        var basket = rules.Board.GetPlaceholder(0, 0)!.blockData!;
        rules.Check((0, 0));
        Assert.Equal(4, basket.Life);
    }

    /// <summary>
    /// The first blast takes (1, 0) and (1, 1) but does not reach (2, 1). In the second case the
    /// block at (1, 1) survives, which shows that the bomb did not go off.
    /// </summary>
    [Theory]
    [InlineData("T#...... .o#.....", "........ ..#.....")]
    [InlineData("T####### .#......", "........ .#......")] // the row takes the bomb before it can go off
    public void ABombThatHasRunOutBlastsItsSquare(string before, string after)
    {
        using var rules = new RulesFixture(before);
        rules.Board.GetPlaceholder(0, 0)!.blockData!.Life = 0;
        Assert.Single(rules.Check((0, 0)));
        Assert.Equal(after, rules.Picture);
    }

    [Fact]
    public void GoalsCountUpToTheirTotalsAndWinEvenWhenNothingFits()
    {
        using var rules = new RulesFixture(Boards.FromPicture("**Rbb###")
            .WithGoal(BlockType.Star, 1)
            .WithGoal(BlockType.RandomColor, 1, BlockColor.Blue)
            .WithGoal(BlockType.RandomColor, 1, BlockColor.Red)
            .WithGoal(BlockType.Bubble, 1));
        var goals = rules.Core.levelInfo.LevelGoals;
        // The colour decides which RandomColor goal counts the block: red rises to 1 and blue
        // stays at 0, which keeps the game open.
        rules.Board.GetPlaceholder(2, 0)!.blockData!.currentColor = BlockColor.Red;
        rules.Check((0, 0));

        Assert.Equal([1, 0, 1, 1], goals.Select(goal => goal.currentCount));
        Assert.Equal(CheckGameResult.Normal, rules.Core.CheckGameWinOrNot(true));
        Assert.Equal(CheckGameResult.Fail, rules.Core.CheckGameWinOrNot(false));
        goals[1].currentCount = 1;
        Assert.Equal(CheckGameResult.Win, rules.Core.CheckGameWinOrNot(false));
    }

    [Fact]
    public void NothingClearsOnAJigsawBoard()
    {
        using var rules = new RulesFixture(Boards.FromPicture("########").WithVariant(BranchType.Puzzle));
        Assert.Empty(rules.Check((0, 0)));
    }

    [Fact]
    public void ARestartedEndlessGameIsMeasuredAgainstTheStoredBest()
    {
        using var app = TestApp.Start(highestLevel: 2);
        GameDefine.GAME_TYPE = GameModeType.Challenge;
        Prefs.SetInt(Scoreboard.RecordScoreKey, 120);
        Prefs.SetInt(UserData.HighestScoreKey, 300);
        var scores = new Scoreboard();
        // The game resumes from the stored 120, so 320 passes the best of 300 and becomes
        // HigherScore. The next 100 raises Score alone, to 420.
        scores.CalculateScore(200);
        scores.CalculateScore(100);
        Assert.Equal((420, 320), (scores.Score, scores.HigherScore));

        scores.SaveHigherScore();
        scores.DeepClearScore();
        scores.CalculateScore(350);
        scores.SaveHigherScore();
        Assert.Equal((420, false), (scores.HigherScore, scores.breakHigherScore));
        Assert.Equal(420, Prefs.GetInt(UserData.HighestScoreKey, 0));

        // A better best can arrive during a game, as from the cloud, and the game's own record never lowers it.
        scores.CalculateScore(100);
        // The game now stands at 350 + 100 = 450, above the 420 it was measured against, so it has
        // a record to save.
        Prefs.SetInt(UserData.HighestScoreKey, 900);
        scores.SaveHigherScore();
        Assert.Equal(900, Prefs.GetInt(UserData.HighestScoreKey, 0));
    }

    private sealed class ListeningRule(GameCore core, BlockData block, List<string> heard) : ElementHandler(core, block)
    {
        public override bool CanBeEliminated() => true;
        public override bool CanJoinMatch() => true;
        public override void OnMatched(MatchInfo matchInfo) => Hear("matched");
        public override void OnPreEliminate() => Hear("pre");
        public override void OnEliminate() => Hear("eliminate");
        public override void OnPostEliminate() => Hear("post");
        public override void OnEliminateComplete() => Hear("complete");
        public override void OnHandleComplete() => Hear("step");

        public override int CollectGoal(Goal levelGoal)
        {
            Hear("goal");
            return 1;
        }

        /// <summary>
        /// Reads hasEliminated at the moment of the call. X alone names the block, so listeners
        /// need different columns.
        /// </summary>
        private void Hear(string hook) => heard.Add($"{blockData.X}:{hook}{(blockData.hasEliminated ? "(gone)" : "")}");
    }
}
