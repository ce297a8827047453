/*
 * Supplies the default behaviour of an event's manager, so that a subclass overrides only the
 * hooks it needs. The scheduler's countdown drives it: at zero the event is marked as expired and
 * the subclass's hook runs.
 */
namespace Tenon.Game;

/// <summary>The base of every event's manager: it expires with its countdown and owes nothing.</summary>
public abstract class SingleEventManager(EventsType type) : ISingleEventManager
{
    public EventsType eventsType { get; } = type;

    /// <summary>
    /// Not consulted while IsRelyLevel is false, as it is by default.
    /// </summary>
    public virtual int relyLevelCount => 0;

    public virtual void OnEventStart(EventsUnlockModel unlockModel)
    {
    }

    public virtual void OnEventTimeCountDown(int timeLeft)
    {
        if (timeLeft != 0)
        {
            return;
        }

        // The scheduler stores the end before the hook runs, so code in OnEventExpired already
        // sees the event as no longer running.
        EventsManager.Instance.OnEventExpired(eventsType);
        OnEventExpired();
    }

    public virtual void OnEventComplete()
    {
    }

    public virtual void OnEventExpired()
    {
    }

    public virtual bool HasRewardNotGot(out int coinNum, out int changeNum, out int rotateNum)
    {
        coinNum = changeNum = rotateNum = 0;
        return false;
    }

    public virtual void OnInitComplete()
    {
    }

    public virtual bool IsRelyLevel() => false;
}
