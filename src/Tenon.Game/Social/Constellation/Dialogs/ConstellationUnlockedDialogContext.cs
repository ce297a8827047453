/*
 * Carries the completed constellation and the closing action to ConstellationUnlockedDialog.
 */
namespace Tenon.Game;

public sealed class ConstellationUnlockedDialogContext(ConstellationInfo constellationInfo, Action? closeAction) : DialogContext
{
    public ConstellationInfo ConstellationInfo { get; } = constellationInfo;

    public Action? CloseAction { get; } = closeAction;
}
