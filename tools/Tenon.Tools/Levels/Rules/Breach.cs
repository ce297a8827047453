namespace Tenon.Tools;

/// <summary>A rule that a level file does not keep.</summary>
public sealed record Breach(string File, string Field, string Rule)
{
    public override string ToString() => $"{File}: {Field}: {Rule}";
}
