using System.Text;

namespace Tenon.Game;

/// <summary>
/// The byte shift that disguises some bodies on their way to and from the server. It is lossless for ASCII only, which is
/// why both sides write JSON with every other character escaped.
/// </summary>
public static class e392323d23a
{
    public static byte[] e(byte[] bytes, int shift)
    {
        int modulus = GameSettings.Current.ScramblerModulus;
        return Array.ConvertAll(bytes, value => (byte)((value + shift < 0 ? value + shift + modulus : value + shift) % modulus));
    }

    /// <summary>Scrambles a request's body.</summary>
    public static string eudd(string text) => Shift(text, GameSettings.Current.ScramblerShift);

    /// <summary>Descrambles a reply.</summary>
    public static string eud(string text) => Shift(text, -GameSettings.Current.ScramblerShift);

    private static string Shift(string text, int shift) => Encoding.UTF8.GetString(e(Encoding.UTF8.GetBytes(text), shift));
}
