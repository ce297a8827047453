namespace Tenon.Engine;

/// <summary>How far pictures have lost their colour, from 0 to 1. Several images can share one.</summary>
public sealed class Greying(float amount = 1f)
{
    public float Amount { get; set; } = amount;
}
