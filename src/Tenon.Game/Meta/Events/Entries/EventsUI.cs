namespace Tenon.Game;

/// <summary>An event's entry on the home page.</summary>
public sealed record EventsUI(EventsType eventsType, SceneObject entry);
