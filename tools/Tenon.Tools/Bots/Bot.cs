namespace Tenon.Tools;

/// <summary>
/// Plays the level that is running, with the pointer and with no props, heroes or revives. It does as tutorials say and
/// drops jigsaw pieces on their hints; how it chooses any other move is up to the kind of bot.
/// </summary>
public abstract class Bot
{
    public const float SecondsPerMove = 2;

    /// <summary>A level that is still going after so many moves is given up, as a player would give it up.</summary>
    public const int MostMoves = 150;

    private const float PatienceSeconds = 10;

    /// <summary>Plays until the level's end has begun or it is given up, and answers the number of moves made.</summary>
    public int PlayLevel(TestGame game)
    {
        var moves = 0;
        while (moves < MostMoves && PlayMove(game))
        {
            moves++;
        }

        return moves;
    }

    /// <summary>
    /// Answers any tip, makes one move and lets it settle. False when the level's end has begun instead. Throws when the game
    /// logs an error, fails the board check, or neither ends nor takes input.
    /// </summary>
    public bool PlayMove(TestGame game)
    {
        var clock = game.App.Runtime.Clock;
        var deadline = clock.RealTime + PatienceSeconds;
        while (!game.Session.IsEndDialogShown)
        {
            var started = clock.RealTime;
            if (!Tips.Answer(game) && ChooseMove(game) is { } move && game.Drag(move.Piece, move.To))
            {
                game.Settle();
                TakeTime(game, started + SecondsPerMove - clock.RealTime);
                return true;
            }

            if (clock.RealTime > deadline)
            {
                throw new InvalidOperationException($"The game neither ends nor takes input.\n{game.Picture}");
            }

            game.App.Step();
        }

        return false;
    }

    /// <summary>
    /// The move to make as things stand, without stepping the game; null when no piece fits. Throws when a jigsaw piece is
    /// out of the player's reach.
    /// </summary>
    public Move? ChooseMove(TestGame game)
    {
        var level = game.Core.levelInfo;
        if (game.Zone.isPuzzleGame)
        {
            var pieces = game.Zone.puzzleGame.Pieces.Where(piece => !piece.isCombined).ToList();
            // A piece that is still flying back to the tray may be anywhere on its way, so only pieces at rest are judged.
            if (!pieces.TrueForAll(piece => piece.IsTweening() || IsOnScreen(piece)))
            {
                throw new InvalidOperationException($"Some of the jigsaw's tray is off the screen.\n{game.Picture}");
            }

            var next = pieces.MinBy(piece => piece.putDownIndex);
            return next != null ? new Move(next, next.widgetDataModel.HintCorner(level.LevelWidth)) : null;
        }

        if (game.Session.isLevelsModelGuide && GuideProgress.IsPending(level) && game.Tray is [var shown, ..])
        {
            var (row, column) = Math.DivRem(level.GuidePos, level.LevelWidth);
            return new Move(shown, GameBoard.CornerOf(shown.config, column, row));
        }

        var survey = new Survey(game.Core);
        return Choose(survey, game.Tray.ConvertAll(piece => Placement.AllFor(piece, survey)))?.Move;
    }

    /// <summary>The jigsaw's tray does not scroll, so a piece that the screen cuts off can never be picked up.</summary>
    private static bool IsOnScreen(TarvelWidget piece)
    {
        var screen = new Rect(-Screen.Size / 2, Screen.Size);
        return piece.blocks.TrueForAll(block => screen.Contains(block.Node.ScreenRect.Min) && screen.Contains(block.Node.ScreenRect.Max));
    }

    private protected abstract Placement? Choose(Survey survey, List<Placement[]> tray);

    /// <summary>Thinking time changes nothing on a settled board, so it is only sat out where a clock runs.</summary>
    private static void TakeTime(TestGame game, double seconds)
    {
        if (game.Core.levelInfo.branchType == BranchType.LimitTime)
        {
            game.App.Run((float)seconds);
        }
    }
}
