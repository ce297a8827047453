namespace Tenon.Game;

/// <summary>Everything that the elements have in the air. The player may go on playing meanwhile.</summary>
public static class ElementFlights
{
    /// <summary>Whether a key or a paint is on its way, which may yet free cells and complete a goal.</summary>
    public static bool Pending => Shared.Flights.Exists(static flight => flight.HoldsEndCheck && flight.IsInAir);

    public static bool AnyInAir => Shared.Flights.Exists(static flight => flight.IsInAir);

    private static State Shared => Runtime.Local<State>();

    public static Flight Begin(bool holdsEndCheck = false)
    {
        var flight = new Flight(BoardZone.Instance, holdsEndCheck);
        Shared.Flights.RemoveAll(static old => !old.IsInAir);
        Shared.Flights.Add(flight);
        return flight;
    }

    /// <summary>Runs the check once nothing is <see cref="Pending"/>. It replaces one that is already waiting.</summary>
    public static void WhenSettled(Action check)
    {
        Shared.Waiting = check;
        OnLanded();
    }

    public static void CancelAll()
    {
        Shared.Waiting = null;
        foreach (var flight in Shared.Flights.ToArray())
        {
            flight.End();
        }
    }

    internal static void OnLanded()
    {
        if (Shared.Waiting is not { } check || Pending)
        {
            return;
        }

        Shared.Waiting = null;
        check();
    }

    private sealed class State
    {
        public readonly List<Flight> Flights = [];
        public Action? Waiting;
    }
}
