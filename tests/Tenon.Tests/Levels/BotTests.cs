/*
 * Checks the bots that play levels for other tests and for trials. SkilledBot is tested on the
 * order and the choice of its moves, CasualBot on the clock and on repeatable results. Two tests
 * put the game into a state where no sensible move can be made and expect an exception, so that a
 * stuck game is not mistaken for a lost one.
 */
namespace Tenon.Tests;

public sealed class BotTests
{
    [Fact]
    public void TheSkilledBotOrdersTheTraySoThatAllOfItFits()
    {
        // The long bar has no place until the single cell has cleared the top row.
        using var game = TestGame.Start(
            Boards.FromPicture("####.### .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#. .#.#.#.# #.#.#.#. ..##...#"));
        game.SetTray("#####", "##", "#");
        var bot = new SkilledBot();

        // The operator stops at the first refusal, so the three moves succeed only if each piece
        // finds a place in turn.
        Assert.True(bot.PlayMove(game) && bot.PlayMove(game) && bot.PlayMove(game));
    }

    [Fact]
    public void TheSkilledBotDoesNotLetThePoliceOut()
    {
        var level = Boards.FromPicture("Q#....#J #######. ........ ........ ........ ........ ........ ...O....")
            .WithCell(7, 2, cell => cell.Type = BlockType.Normal)
            .WithCell(6, 2, cell => cell.Type = BlockType.Normal);
        using var game = TestGame.Start(level.WithVariant(BranchType.PrisonBreak).WithGoal(BlockType.Prisoner, 1));
        game.SetTray("#", "#", "#");

        // A block at 7,1 would complete row 1, which makes it a tempting move; the bot has to pass
        // it up.
        Assert.NotEqual((7, 1), new SkilledBot().ChooseMove(game)!.To);
    }

    [Fact]
    public void AGameThatTakesNoInputIsAnError()
    {
        using var game = TestGame.StartLevel(2);
        // The mask blocks input while the level is still undecided, so the bot can neither move
        // nor report an end.
        game.Session.SetGameMask(true);

        Assert.Contains("neither ends nor takes input",
            Assert.Throws<InvalidOperationException>(() => new CasualBot(1).PlayMove(game)).Message);
    }

    [Fact]
    public void AJigsawPieceOffTheScreenIsAnError()
    {
        using var game = new LevelId(LevelLine.Jigsaw, 2).Start(seed: 1);
        // Proves that the bot finds a move in the untouched level, so the failure below comes from
        // the shifted piece.
        Assert.NotNull(new SkilledBot().ChooseMove(game));

        game.Zone.puzzleGame.Pieces[^1].Node.ScreenPosition += new Vector2(Screen.Width, 0);
        Assert.Contains("off the screen",
            Assert.Throws<InvalidOperationException>(() => new SkilledBot().ChooseMove(game)).Message);
    }

    [Fact]
    public void AJigsawPieceOnItsWayBackFromTheEdgeIsNoError()
    {
        using var game = new LevelId(LevelLine.Jigsaw, 2).Start(seed: 1);
        var piece = game.Zone.puzzleGame.Pieces[0];
        game.Drag(piece, (-6, 2));
        Assert.False(piece.isCombined);
        // Guards the setup: had the piece already returned, the next check would prove nothing.
        Assert.True(piece.blocks[0].Node.ScreenRect.Center.X < -Screen.Width / 2, "The piece should still be off the screen.");

        Assert.NotNull(new SkilledBot().ChooseMove(game));
        // The game is still in motion after the choice, so the bot accepted a piece on its way
        // back without waiting for it. In the test above the piece was placed off the screen with
        // no drag to return from.
        Assert.NotNull(game.Unrest());
        game.Settle();
        Assert.NotNull(new SkilledBot().ChooseMove(game));
    }

    [Fact]
    public void AMoveTakesTwoSecondsOfTheClock()
    {
        using var game = TestGame.Start(Boards.FromPicture("........").WithVariant(BranchType.LimitTime, 60));
        // The limit is read before the first move; two moves must then take 4 off it.
        var (bot, before) = (new CasualBot(1), game.Session.branchPlay!.limitValue);

        Assert.True(bot.PlayMove(game) && bot.PlayMove(game));
        Assert.Equal(before - 4, game.Session.branchPlay.limitValue);
    }

    [Fact]
    public void ATrialComesOutTheSameEveryTime()
    {
        var level = new LevelId(LevelLine.Main, 4);

        // Plays the same three tries twice. Any randomness that did not come from the seed could
        // make the winning moves differ.
        Assert.Equal(
            Trial.Play(level, BotKind.Casual, 3, seed: 5).WinningMoves, Trial.Play(level, BotKind.Casual, 3, seed: 5).WinningMoves);
    }
}
