using System.IO;
using System.Text.Json;

namespace Tenon.Engine;

/// <summary>
/// Writes the player's files as one: whatever is saved takes every pending change of every store along, so that a price
/// and what it bought reach the disk together or not at all. Two or more files go through a journal that names them
/// all: it is written first, then the files, then it is deleted. A journal found at the start finishes its step.
/// </summary>
public sealed class SaveGroup
{
    public const string JournalName = "saves.journal";

    private readonly string folder;
    private readonly string journalPath;
    private readonly List<IStoredFile> stores = [];

    /// <summary>Files of a step that has not been seen through, by path. Reads see them, and the next save repeats them.</summary>
    private readonly Dictionary<string, byte[]> unfinished = [];

    /// <summary>Files handed in while saves are held, by path: they go with the save at the end of the hold.</summary>
    private readonly Dictionary<string, byte[]> held = [];

    /// <summary>How many <see cref="SaveAsOne"/> calls are under way, one inside another.</summary>
    private int holds;

    public SaveGroup(string dataFolder)
    {
        folder = dataFolder;
        journalPath = Path.Join(dataFolder, JournalName);
        Recover();
    }

    private bool HasJournal => unfinished.Count > 0;

    public void Join(IStoredFile store) => stores.Add(store);

    public bool Exists(string path) => unfinished.ContainsKey(path) || SafeFile.Exists(path);

    /// <summary>Reads a file as the last save left it, even one that only the journal holds so far.</summary>
    /// <inheritdoc cref="SafeFile.Read"/>
    public T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class => unfinished.TryGetValue(path, out byte[]? bytes) ? parse(bytes) : SafeFile.Read(path, parse);

    /// <summary>
    /// Writes the given files and every store's changes in one step. False when any of it failed. While saves are
    /// held, this only takes note, and the save at the end of the hold tells how it went.
    /// </summary>
    public bool Save(params ReadOnlySpan<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, bytes) in files)
        {
            held[path] = bytes;
        }

        return holds > 0 || SaveNow();
    }

    /// <summary>
    /// Runs a change of several steps, any of which may save, and writes it once at its end: a kill in between can't
    /// keep one half of it without the other. False when that write failed.
    /// </summary>
    public bool SaveAsOne(Action change)
    {
        bool saved = true;
        holds++;
        try
        {
            change();
        }
        finally
        {
            if (--holds == 0)
            {
                saved = SaveNow();
            }
        }

        return saved;
    }

    private bool SaveNow()
    {
        var writes = new Dictionary<string, byte[]>(unfinished);
        var written = new List<IStoredFile>();
        foreach (var store in stores.Where(store => store.IsChanged || HasJournal))
        {
            if (store.Content() is { } bytes)
            {
                writes[store.Path] = bytes;
                written.Add(store);
            }
        }

        foreach (var (path, bytes) in held)
        {
            writes[path] = bytes;
        }

        held.Clear();
        bool success = writes.Count switch
        {
            0 => true,
            1 when !HasJournal => SafeFile.Write(writes.Keys.Single(), writes.Values.Single()),
            _ => WriteJournaled(writes),
        };
        written.ForEach(store => store.Written(success));
        return success;
    }

    /// <summary>Deletes a file for good, so that no unfinished step can bring it back.</summary>
    public bool Delete(string path)
    {
        unfinished.Remove(path);
        held.Remove(path);
        return SafeFile.Delete(path);
    }

    private bool WriteJournaled(Dictionary<string, byte[]> writes)
    {
        var journal = writes.ToDictionary(write => Path.GetRelativePath(folder, write.Key), write => write.Value);
        if (!SafeFile.Write(journalPath, JsonSerializer.SerializeToUtf8Bytes(journal)))
        {
            return false;
        }

        foreach (var (path, bytes) in writes)
        {
            unfinished[path] = bytes;
        }

        return Finish();
    }

    /// <summary>Writes the files of the journal, and then lets it go.</summary>
    private bool Finish()
    {
        if (unfinished.All(file => SafeFile.Write(file.Key, file.Value)) && SafeFile.Delete(journalPath))
        {
            unfinished.Clear();
            return true;
        }

        return false;
    }

    private void Recover()
    {
        // A kill while the journal is written leaves only its temporary file: that step never began.
        var journal = SafeFile.Read(journalPath, bytes => JsonSerializer.Deserialize<Dictionary<string, byte[]>>(bytes));
        foreach (var (name, bytes) in journal ?? [])
        {
            unfinished[Path.Join(folder, name)] = bytes;
        }

        if (HasJournal)
        {
            Log.Info($"Finishing the save that {JournalName} holds");
            Finish();
        }
    }
}
