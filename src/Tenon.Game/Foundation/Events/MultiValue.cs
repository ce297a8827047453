/*
 * Packs one to five values into one object that can be read in two ways: by type through the
 * generic record's own properties, or by position through the base indexer, which needs no type
 * arguments. The Create overloads infer those arguments from the values.
 */
namespace Tenon.Game;

/// <summary>The payload of an event that carries several values.</summary>
public abstract record MultiValue
{
    /// <summary>The value at a position counted from 0.</summary>
    public object? this[int position] => Values[position];

    /// <summary>
    /// Built anew on each read, with value types boxed, so a reader must unbox to the exact type; a
    /// position past the last value throws.
    /// </summary>
    protected abstract object?[] Values { get; }

    public static MultiValue<T> Create<T>(T v) => new(v);

    public static MultiValue<T1, T2> Create<T1, T2>(T1 v1, T2 v2) => new(v1, v2);

    public static MultiValue<T1, T2, T3> Create<T1, T2, T3>(T1 v1, T2 v2, T3 v3) => new(v1, v2, v3);

    public static MultiValue<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 v1, T2 v2, T3 v3, T4 v4) => new(v1, v2, v3, v4);

    public static MultiValue<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) =>
        new(v1, v2, v3, v4, v5);
}

public sealed record MultiValue<T>(T v) : MultiValue
{
    protected override object?[] Values => [v];
}

public sealed record MultiValue<T1, T2>(T1 v1, T2 v2) : MultiValue
{
    protected override object?[] Values => [v1, v2];
}

public sealed record MultiValue<T1, T2, T3>(T1 v1, T2 v2, T3 v3) : MultiValue
{
    protected override object?[] Values => [v1, v2, v3];
}

public sealed record MultiValue<T1, T2, T3, T4>(T1 v1, T2 v2, T3 v3, T4 v4) : MultiValue
{
    protected override object?[] Values => [v1, v2, v3, v4];
}

public sealed record MultiValue<T1, T2, T3, T4, T5>(T1 v1, T2 v2, T3 v3, T4 v4, T5 v5) : MultiValue
{
    protected override object?[] Values => [v1, v2, v3, v4, v5];
}
