namespace Tenon.Game;

/// <summary>The payload of an event that carries two values.</summary>
public sealed record MultiValue<T1, T2>(T1 v1, T2 v2);

public static class MultiValue
{
    public static MultiValue<T1, T2> Create<T1, T2>(T1 v1, T2 v2) => new(v1, v2);
}
