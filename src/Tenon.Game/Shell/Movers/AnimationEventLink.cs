/*
 * Each method raises the signal with the matching name and passes no data, so listeners subscribe
 * to the signals instead of handling the calls themselves.
 */
namespace Tenon.Game;

/// <summary>Passes a clip's events on to whoever listens.</summary>
public class AnimationEventLink : Component
{
    public Signal AdditionalOneEvent { get; } = new();
    public Signal AdditionalTwoEvent { get; } = new();
    public Signal AdditionalThreeEvent { get; } = new();

    public void AdditionalOne() => AdditionalOneEvent.Raise();

    public void AdditionalTwo() => AdditionalTwoEvent.Raise();

    public void AdditionalThree() => AdditionalThreeEvent.Raise();
}
