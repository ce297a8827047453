/*
 * Carries an event's type and three reward amounts to a dialog, fixed once initialised.
 */
namespace Tenon.Game;

public sealed class ActivityRewardDialogContext : DialogContext
{
    public EventsType type { get; init; }

    public int coinNum { get; init; }

    public int changeNum { get; init; }

    public int rotationNum { get; init; }
}
