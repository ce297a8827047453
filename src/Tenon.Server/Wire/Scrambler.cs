namespace Tenon.Server;

/// <summary>The byte shift that disguises some bodies. It is no cipher, and it carries ASCII only.</summary>
public sealed record Scrambler(int Shift, int Modulus)
{
    private const int FirstPrintable = ' ';
    private const int LastPrintable = '~';

    public static Scrambler Default { get; } = new(Shift: 23, Modulus: 128);

    /// <summary>Whether JSON text comes back as it went in, and stays ASCII on the way.</summary>
    public bool IsLossless => Modulus > LastPrintable && Shift >= 0 && Shift < Modulus && Shift <= byte.MaxValue
        && Enumerable.Range(FirstPrintable, LastPrintable - FirstPrintable + 1)
            .All(code => char.IsAscii((char)((code + Shift) % Modulus)));

    public byte[] Scramble(byte[] bytes) => Array.ConvertAll(bytes, value => (byte)((value + Shift) % Modulus));

    public byte[] Unscramble(byte[] bytes) => Array.ConvertAll(bytes, value => (byte)((value - Shift + Modulus) % Modulus));
}
