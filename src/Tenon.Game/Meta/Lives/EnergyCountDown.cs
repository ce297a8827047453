/*
 * Writes the remaining recovery time into a label, once at the first frame and then on each
 * countdown tick sent by EnergyManager. It must sit on a node that has a Label, and it stops
 * listening when destroyed.
 */
namespace Tenon.Game;

/// <summary>Shows the time until the next life in the label on its node.</summary>
public sealed class EnergyCountDown : Component
{
    private Label text = null!;

    /// <summary>
    /// Zero or less gives an empty text, so a period that is already over shows no negative time.
    /// </summary>
    public static string Format(int secondsLeft) => secondsLeft > 0 ? TimeUtil.TimeFormatInMinSec(secondsLeft) : "";

    protected override void OnFirstFrame()
    {
        text = this.Get<Label>()!;
        if (!EnergyManager.Instance.IsHeartsFull())
        {
            text.Text = Format(EnergyManager.Instance.GetHeartCountingTimeLeft());
        }

        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNT_CHANGE, OnCountChanged);
        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNTDOWN_CHANGE, OnTick);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.ENERGY_COUNT_CHANGE, OnCountChanged);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.ENERGY_COUNTDOWN_CHANGE, OnTick);
    }

    private void OnCountChanged(AppEvent appEvent)
    {
        // A refill stops the countdown, so no later tick would replace the last time shown; it is
        // cleared here.
        if (appEvent.GetValue<int>() >= EnergyManager.MaxHeartCount)
        {
            text.Text = "";
        }
    }

    private void OnTick(AppEvent appEvent) => text.Text = Format(appEvent.GetValue<int>());
}
