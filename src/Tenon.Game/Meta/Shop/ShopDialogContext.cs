/*
 * Carries an optional callback that ShopDialog.Close invokes after the base close.
 */
namespace Tenon.Game;

public sealed class ShopDialogContext : DialogContext
{
    public Action? closeCB { get; init; }
}
