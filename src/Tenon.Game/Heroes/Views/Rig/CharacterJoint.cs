namespace Tenon.Game;

/// <summary>A part of a figure, which turns about its node's pivot.</summary>
public sealed class CharacterJoint : Component;
