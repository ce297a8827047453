namespace Tenon.Game;

/// <summary>Relays the key frames of a hero's animation to whoever listens.</summary>
public sealed class HeroSkillEventLink : Component
{
    public Signal ReleaseEvent { get; } = new();

    public Signal HideEvent { get; } = new();

    public Signal AdditionalOneEvent { get; } = new();

    public Signal AdditionalTwoEvent { get; } = new();

    public Signal AdditionalThreeEvent { get; } = new();

    public void OnRelease() => ReleaseEvent.Raise();

    public void OnHide() => HideEvent.Raise();

    public void AdditionalOne() => AdditionalOneEvent.Raise();

    public void AdditionalTwo() => AdditionalTwoEvent.Raise();

    public void AdditionalThree() => AdditionalThreeEvent.Raise();
}
