/*
 * Tells the jigsaw introduction whether to appear open or locked.
 */
namespace Tenon.Game;

public sealed class PuzzleGameEventsDialogContext(bool isOpen) : DialogContext
{
    public bool isOpen { get; } = isOpen;
}
