namespace Tenon.Engine;

/// <summary>A stream of random numbers. Neighbouring seeds give unrelated streams.</summary>
public sealed class Chance(long seed)
{
    private const ulong Stride = 0x9E3779B97F4A7C15;

    private ulong state = Mix((ulong)seed);

    /// <summary>The stream for anything that changes the game.</summary>
    public static Chance Rules => Runtime.Current.RulesChance;

    /// <summary>The stream for particles, flight curves and the like.</summary>
    public static Chance Looks => Runtime.Current.LooksChance;

    /// <summary>A number from 0 up to, but never, 1.</summary>
    public float Value() => ToUnit(Next());

    /// <summary>A whole number below <paramref name="maxExcluded"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExcluded) =>
        maxExcluded <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExcluded - min)));

    public float Range(float min, float max) => min + (max - min) * Value();

    public void Fill(Span<byte> bytes)
    {
        foreach (ref byte b in bytes)
        {
            b = (byte)Next();
        }
    }

    /// <summary>The value that a stream has at an index, for looks that are worked out afresh at every frame.</summary>
    internal static float At(int stream, int index) => ToUnit(Mix(((ulong)(uint)stream << 32 | (uint)index) + Stride));

    private ulong Next() => Mix(state += Stride);

    private static float ToUnit(ulong bits) => (bits >> 40) / (float)(1 << 24);

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
