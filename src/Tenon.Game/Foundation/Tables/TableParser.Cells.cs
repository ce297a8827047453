/*
 * Converts the text of one CSV cell into the value of a field. ParsePropertyValue picks a reader
 * by the field's type, and the readers share a few helpers: Items cuts a list at '|', Parts cuts
 * one value at ',', and Int and Float read the numbers. Text that does not fit throws, and
 * ParseObject catches that field by field. Since ',' also separates cells, a cell with several
 * parts has to stand in quotes.
 */
using System.Collections.Frozen;
using System.Globalization;
using Vector3 = System.Numerics.Vector3;

namespace Tenon.Game;

public static partial class TableParser
{
    /// <summary>Between the parts of one value.</summary>
    private const char sep_1 = ',';

    /// <summary>Between the items of a list of values.</summary>
    private const char sep_2 = '|';

    /// <summary>
    /// Matched on the exact field type. A bool is read as a number, so 2 is true and the word true
    /// is a format error.
    /// </summary>
    private static readonly FrozenDictionary<Type, Func<string, object>> Readers = new Dictionary<Type, Func<string, object>>
    {
        [typeof(int)] = cell => Int(cell),
        [typeof(short)] = cell => short.Parse(cell, CultureInfo.InvariantCulture),
        [typeof(byte)] = cell => byte.Parse(cell, CultureInfo.InvariantCulture),
        [typeof(float)] = cell => Float(cell),
        [typeof(double)] = cell => double.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture),
        [typeof(bool)] = cell => int.Parse(cell, CultureInfo.InvariantCulture) != 0,
        [typeof(string)] = cell => cell,
        [typeof(Vector2)] = cell => Pair(cell),
        [typeof(Vector3)] = cell => Triple(cell),
        [typeof(int[])] = cell => Array.ConvertAll(Parts(cell), Int),
        [typeof(float[])] = cell => Array.ConvertAll(Parts(cell), Float),
        [typeof(Vector2[])] = cell => Array.ConvertAll(Items(cell), Pair),
        [typeof(Vector3[])] = cell => Array.ConvertAll(Items(cell), Triple),
        [typeof(Dictionary<int, int>)] = cell => Map(cell, Int, Int),
        [typeof(Dictionary<int, float>)] = cell => Map(cell, key => (int)Float(key), Float),
        [typeof(Dictionary<string, int>)] = cell => Map(cell, key => key, Int),
        [typeof(Dictionary<string, float>)] = cell => Map(cell, key => key, Float),
    }.ToFrozenDictionary();

    /// <summary>Null, which leaves a field at 0, false or null, for an empty cell and for a type that cannot be read.</summary>
    private static object? ParsePropertyValue(string cell, Type type)
    {
        // The word null, in upper or lower case, counts as empty even for a string field.
        if (cell.Length == 0 || cell.Equals("null", StringComparison.OrdinalIgnoreCase))
        {
            return null;
        }

        // Enums are tested first because Readers has no entry for them. Their names are
        // case-sensitive.
        return type.IsEnum ? Enum.Parse(type, cell) : Readers.GetValueOrDefault(type)?.Invoke(cell);
    }

    /// <summary>
    /// 0xFF_00 loses its underscore and gives 65280. Eight digits reach the sign bit, so 0xFFFFFFFF
    /// is -1.
    /// </summary>
    private static int Int(string text) => text.StartsWith("0x", StringComparison.Ordinal)
        ? int.Parse(text[2..].Replace("_", ""), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
        : int.Parse(text, CultureInfo.InvariantCulture);

    private static float Float(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Extra parts are dropped: "1,2,3" gives (1, 2).
    /// </summary>
    private static Vector2 Pair(string text) => new(Array.ConvertAll(Parts(text, atLeast: 2)[..2], Float));

    private static Vector3 Triple(string text) => new(Array.ConvertAll(Parts(text, atLeast: 3)[..3], Float));

    /// <summary>
    /// "1,10|2,20" maps 1 to 10 and 2 to 20. A repeated key makes ToDictionary throw an
    /// ArgumentException, so the whole field fails.
    /// </summary>
    private static Dictionary<TKey, TValue> Map<TKey, TValue>(string cell, Func<string, TKey> key, Func<string, TValue> value)
        where TKey : notnull =>
        Items(cell).Select(item => Parts(item, atLeast: 2)).ToDictionary(parts => key(parts[0]), parts => value(parts[1]));

    private static string[] Items(string cell) => cell.Split(sep_2, StringSplitOptions.RemoveEmptyEntries);

    private static string[] Parts(string text, int atLeast = 0)
    {
        // Empty parts vanish before the count: "1,,2" has two parts, enough for a pair.
        var parts = text.Split(sep_1, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length >= atLeast ? parts : throw new FormatException($"'{text}' has fewer than {atLeast} parts.");
    }
}
