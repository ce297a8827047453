namespace Tenon.Game;

/// <summary>
/// Coins that are the player's already but still on their way to a counter. Counters leave them out, so that the
/// number climbs as they land while the balance on disk is whole from the start.
/// </summary>
public sealed class CoinsInFlight
{
    public static CoinsInFlight Instance => Runtime.Local<CoinsInFlight>();

    public int Count { get; private set; }

    /// <summary>What a coin counter shows: the balance less the coins that have not landed.</summary>
    public static int Shown => UserData.Instance.Coins - Instance.Count;

    public void TakeOff(int coins) => Count += coins;

    /// <summary>A coin has reached its counter, or can no longer reach it.</summary>
    public void Land(int coins)
    {
        Count -= coins;
        Reg.EventDispatcher.DispatchEvent(AppEventType.ADD_COINS);
    }
}
