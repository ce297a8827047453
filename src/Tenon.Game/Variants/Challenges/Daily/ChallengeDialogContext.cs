namespace Tenon.Game;

/// <summary>How a daily game ended. Neither won nor failed means that it is still to be played.</summary>
public sealed class ChallengeDialogContext : DialogContext
{
    public const int NotFailed = 0;
    public const int OutOfMoves = 1;
    public const int TimeUp = 2;

    public bool isWin;
    public int failedType;
    public int score;
    public bool IsFromHome;
}
