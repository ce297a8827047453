namespace Tenon.Game;

/// <summary>The colour of a button. Leaf means go, amber is an action, berry closes or warns.</summary>
public enum Tone
{
    Leaf,
    Amber,
    Berry,
    Sky,
    Plum,
    Wood,
}
