namespace Tenon.Game;

/// <summary>The final score of an endless game.</summary>
public sealed class LoseDialogContext : DialogContext
{
    public int score;
}
