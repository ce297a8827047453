using System.Globalization;
using System.Text.Json;

namespace Tenon.Tools;

/// <summary>
/// Everything that the game keeps for its next run, fact by fact: each key of the preferences, each key of the key-value
/// file and each other file of the data folder. Every value is a text, so that any two can be compared.
/// </summary>
public sealed class StoredState
{
    public const string PreferencePrefix = "preferences: ";
    public const string KeyPrefix = "keys: ";
    public const string FilePrefix = "file: ";

    /// <summary>How a missing fact reads in a message.</summary>
    public const string Absent = "(none)";

    private readonly SortedDictionary<string, string> facts;

    public StoredState(IEnumerable<KeyValuePair<string, string>> facts) =>
        this.facts = new SortedDictionary<string, string>(facts.ToDictionary(), StringComparer.Ordinal);

    public static StoredState Empty { get; } = new([]);

    public IEnumerable<string> Names => facts.Keys;

    /// <summary>The value of a fact, or null when it is not stored.</summary>
    public string? this[string name] => facts.GetValueOrDefault(name);

    /// <summary>The same text for the same value in either store: "i:5", "f:1.5", "b:True", "s:text".</summary>
    public static string Tag(object value) => string.Create(
        CultureInfo.InvariantCulture,
        $"{value switch { int => 'i', float => 'f', bool => 'b', _ => 's' }}:{value}");

    public static string Show(string? value) => value ?? Absent;

    /// <summary>The facts that differ from <paramref name="earlier"/>, with null for those that have gone.</summary>
    public Dictionary<string, string?> ChangesSince(StoredState earlier) => facts.Keys.Union(earlier.facts.Keys)
        .Where(name => this[name] != earlier[name])
        .ToDictionary(name => name, name => this[name]);

    public StoredState With(IReadOnlyDictionary<string, string?> changes)
    {
        var changed = new Dictionary<string, string>(facts);
        foreach ((string name, string? value) in changes)
        {
            if (value == null)
            {
                changed.Remove(name);
            }
            else
            {
                changed[name] = value;
            }
        }

        return new StoredState(changed);
    }

    /// <summary>One line, as a running game reports its changes: the step, and the changes in JSON.</summary>
    public static string Line(int step, Dictionary<string, string?> changes) =>
        string.Create(CultureInfo.InvariantCulture, $"{step} {JsonSerializer.Serialize(changes)}");

    /// <summary>
    /// The step and the changes of a <see cref="Line"/>; null for a line that is not one, such as the start of one that a
    /// kill cut short. The game writes nothing before its report is out, so a line cut short reports nothing on the disk.
    /// </summary>
    public static (int Step, Dictionary<string, string?> Changes)? ParseLine(string line)
    {
        if (line.Split(' ', 2) is not [var step, var json] || !int.TryParse(step, CultureInfo.InvariantCulture, out int number))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json) is { } changes ? (number, changes) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
