using System.IO;

namespace Tenon.Engine;

/// <summary>
/// The values of a file of keys, each read by the game as the one type that it always stores under its key. The file
/// says nothing of types, so a value of the wrong type shows only when the game reads it: a file that holds one is
/// damaged. It is then set aside, and its previous copy, as the launch found it, takes its place under whatever the game
/// has changed since; a copy that would give any key read so far a value of the wrong type can't, and the table starts
/// afresh.
/// </summary>
public sealed class StoredTable
{
    private readonly string path;
    private readonly SaveGroup saves;

    /// <summary>Told that the values were replaced, and so are to be written.</summary>
    private readonly Action replaced;

    /// <summary>The type that the game has read each key as so far.</summary>
    private readonly Dictionary<string, Type> readAs = [];

    /// <summary>The keys that the game has written or deleted since the file was read.</summary>
    private readonly HashSet<string> changed = [];

    /// <summary>The previous copy as the launch found it; null once it has been tried, or when there was none.</summary>
    private Dictionary<string, object>? previous;

    private bool isAllChanged;

    /// <param name="parse">Reads the file, and its previous copy, as the store reads them: null or an exception for damage.</param>
    public StoredTable(string path, SaveGroup saves, Func<byte[], Dictionary<string, object>?> parse, Action replaced)
    {
        (this.path, this.saves, this.replaced) = (path, saves, replaced);
        Values = saves.Read(path, parse) ?? [];
        previous = saves.ReadPrevious(path, parse);
    }

    public Dictionary<string, object> Values { get; private set; }

    /// <summary>
    /// The value under the key, if it is there and of the type asked for. One of another type that the file brought sets
    /// the file aside; one that the game stored itself, or read as another type before, is a fault of the caller.
    /// </summary>
    public bool TryGet<T>(string key, out T value)
    {
        value = default!;
        Type expected = readAs.TryAdd(key, typeof(T)) ? typeof(T) : readAs[key];
        if (!Values.TryGetValue(key, out object? stored))
        {
            return false;
        }

        if (stored is T typed)
        {
            value = typed;
            return true;
        }

        if (expected != typeof(T) || isAllChanged || changed.Contains(key))
        {
            Type other = expected != typeof(T) ? expected : stored.GetType();
            Log.Error($"{key} of {Path.GetFileName(path)} is read as {typeof(T).Name}, but the game has used it as {other.Name}");
            return false;
        }

        Recover($"it holds {key} as {stored.GetType().Name}, which the game reads as {typeof(T).Name}");
        return TryGet(key, out value);
    }

    public void Set(string key, object value)
    {
        changed.Add(key);
        Values[key] = value;
    }

    public bool Remove(string key)
    {
        changed.Add(key);
        return Values.Remove(key);
    }

    public void Clear()
    {
        isAllChanged = true;
        Values.Clear();
    }

    /// <summary>The text, when the file's writer could write it back; it throws for a longer one.</summary>
    /// <exception cref="InvalidDataException">For a text longer than <see cref="RuntimeOptions.LongestStoredText"/>.</exception>
    public static string Writable(string text) => text.Length <= Runtime.Current.Options.LongestStoredText
        ? text : throw new InvalidDataException($"it holds a text of {text.Length} characters, longer than can be written back");

    private void Recover(string reason)
    {
        saves.SetAside(path, reason);
        var restored = previous != null && Fits(previous) ? previous : null;
        previous = null;
        if (restored == null)
        {
            saves.NoteLost(path);
        }

        var table = restored ?? [];
        foreach (string key in changed)
        {
            if (Values.TryGetValue(key, out object? value))
            {
                table[key] = value;
            }
            else
            {
                table.Remove(key);
            }
        }

        Values = table;
        replaced();
    }

    /// <summary>Whether a table gives each key read so far no value, or one of the type that it was read as.</summary>
    private bool Fits(Dictionary<string, object> table) =>
        readAs.All(read => !table.TryGetValue(read.Key, out object? value) || read.Value.IsInstanceOfType(value));
}
