namespace Tenon.Game;

/// <summary>How far the views that share it have faded to grey.</summary>
public sealed class GrayMaterial
{
    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float EffectAmount { get; set; }
}
