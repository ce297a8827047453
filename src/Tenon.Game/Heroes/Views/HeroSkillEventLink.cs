namespace Tenon.Game;

/// <summary>Relays the key frames of a hero's animation: the two that every hero has, and three spare ones.</summary>
public sealed class HeroSkillEventLink : AnimationEventLink
{
    public Signal ReleaseEvent { get; } = new();

    public Signal HideEvent { get; } = new();

    public void OnRelease() => ReleaseEvent.Raise();

    public void OnHide() => HideEvent.Raise();
}
