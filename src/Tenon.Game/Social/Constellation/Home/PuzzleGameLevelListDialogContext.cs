namespace Tenon.Game;

public sealed class PuzzleGameLevelListDialogContext(EventsEnable? eventsEnable, bool isWin) : DialogContext
{
    public readonly EventsEnable? eventsEnable = eventsEnable;

    /// <summary>The dialog follows a won level.</summary>
    public readonly bool isWin = isWin;
}
