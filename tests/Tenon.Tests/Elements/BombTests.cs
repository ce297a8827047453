/*
 * Plays small boards to pin down how bombs, rockets, sculptures and magnets act on their
 * surroundings. Each board is drawn as text, one word per row with row 0 first, and cells are
 * addressed as column, then row. A test sets lives or covers, makes a move and reads back the
 * cells, the goal count or the picture.
 */
namespace Tenon.Tests;

public sealed class BombTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ATimerBombAtZeroBlowsUpUnlessALineClearsItFirst(bool defused, int collected)
    {
        // With one life left, the next move decides. A block at (7, 1) fills row 1 and collects
        // the bomb; one at (7, 7) lets it blow, which takes (0, 0) diagonally beside it but spares
        // (3, 1), two columns away.
        using var game = TestGame.Start(Boards.FromPicture("####.... #T#####.")
            .WithGoal(BlockType.TimerBomb, 9).WithCell(1, 1, b => b.Life = 1));
        game.Place("#", defused ? (7, 1) : (7, 7));
        Assert.Equal((collected, defused, !defused), (game.Collected(), game[0, 0] != null, game[3, 1] != null));
        Assert.Null(game[1, 1]);
    }

    [Fact]
    public void ALockInTheBlastOfATimerBombStaysShutAndUncounted()
    {
        using var game = TestGame.Start(Boards.FromPicture("L....... .T......")
            .WithGoal(BlockType.LockBlock, 2).WithCell(1, 1, b => b.Life = 1));
        game.Place("#", (7, 7));
        Assert.Equal((0, BlockType.LockBlock), (game.Collected(), game[0, 0]?.Type));
    }

    [Fact]
    public void AnIceBombFreezesThreeBlocksOnceAndLeavesItsCell()
    {
        // Four blocks are on offer, so a second freezing within the seven passes would show as a
        // fourth cover or a total above 102.
        using var game = ElementPlay.Counting(BlockType.Ice, "Z....... ........ ####....");
        for (int i = 0; i < 7; i++)
        {
            game.Pass();
        }

        Assert.Null(game.Zone.GetBlockByRowColumn(0, 0));
        Assert.Equal(3, game.All(BlockType.Normal).Count(block => block.HasCover));
        Assert.Equal(99 + 3, game.Goals[0].total);
    }

    [Fact]
    public void ABlockHitBeforeItsIceLandsStaysInView()
    {
        // The move is left unsettled so that row 6 is cleared while the ice is still in flight.
        using var game = TestGame.Start(Boards.FromPicture("Z....... ........ ........ ........ ........ ........ XXXXX##."));
        game[0, 0]!.Life = 1;
        game.Place("*", (0, 7), settle: false);
        game.App.RunUntil(() => ElementFlights.AnyInAir);
        game.ClearRow(6);
        Assert.Equal(2, game.All(BlockType.Normal).Count);
    }

    [Fact]
    public void RocketsOfOneMoveSpreadOverTheSculpturesAndLinesDoNothingToThem()
    {
        // One sculpture lies in the cleared row, so a line that hurt it would leave it with fewer
        // lives than the others.
        using var game = TestGame.Start(Boards.FromPicture("U^^^###. U.U....."));
        game.ClearRow(0);
        Assert.Equal([3, 3, 3], game.All(BlockType.Sculpture).Select(sculpture => sculpture.Life));
    }

    [Fact]
    public void ABrokenSculptureIgnoresASecondBlow()
    {
        using var game = TestGame.Start(Boards.FromPicture("U.......")
            .WithGoal(BlockType.Sculpture, 9).WithCell(0, 0, s => s.Life = 1));
        // Rule and view are fetched once and driven directly, so the second blow reaches a
        // sculpture that the first has already broken.
        var (rule, view) = ((EhSculpture)game.Board.GetElementHandler(game[0, 0]!)!, (BlockSculpture)game.ViewAt(0, 0));
        for (int i = 0; i < 2; i++)
        {
            rule.UpdateLifeData();
            view.UpdateLife();
        }
        game.Settle();
        Assert.Equal(1, game.Collected());
    }

    /// <summary>
    /// The new magnet lands at (7, 0), so it can share row 0, column 7 or, in the third case, both;
    /// without a partner it just stays.
    /// </summary>
    [Theory]
    [InlineData("M#.L..#.", "...L....")]
    [InlineData("#.#..... ........ .......M", "#.#.....")]
    [InlineData("M#...... ........ .......# .......M", "")]
    [InlineData("#.#.....", "#.#....M")]
    public void AMagnetClearsTheLinesThatItSharesWithAnother(string before, string after)
    {
        using var game = TestGame.Start(Boards.FromPicture(before));
        game.Place("M", (7, 0));
        Assert.Equal(after, game.Picture);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AMagnetUnderIceDoesNotPull(int layers, bool stays)
    {
        using var game = TestGame.Start(Boards.FromPicture("M#......").WithCover(0, 0, CoverType.Ice, layers));
        game.Place("M", (7, 0));
        Assert.Equal(stays, game[1, 0] != null);
    }
}
