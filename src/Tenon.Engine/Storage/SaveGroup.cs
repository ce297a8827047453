using System.IO;

namespace Tenon.Engine;

/// <summary>
/// Writes the player's files as one: whatever is saved takes every pending change of every store along, so that a price
/// and what it bought reach the disk together or not at all. Two or more files go through a journal that names them
/// all: it is written first, then the files, then it is deleted. A journal found at the start finishes its step.
/// What the disk refuses is kept and tried again every few seconds, until the disk takes it or a newer write replaces it.
/// The group writes only the files that the game saves, the only ones that a journal may name.
/// </summary>
public sealed class SaveGroup
{
    public const string JournalName = "saves.journal";

    // Real time, not steps: a slow computer takes fewer of those.
    private const double RetryDelaySeconds = 5;

    private readonly RuntimeClock clock;
    private readonly SaveJournal journal;
    private readonly List<IStoredFile> stores = [];

    /// <summary>Files of a step that has not been seen through, by path. Reads see them, and the next save repeats them.</summary>
    private readonly Dictionary<string, byte[]> unfinished = [];

    /// <summary>Files handed in by a save that failed, by path. The stores keep their own changes until they are written.</summary>
    private readonly Dictionary<string, byte[]> refused = [];

    /// <summary>Files handed in while saves are held, by path: they go with the save at the end of the hold.</summary>
    private readonly Dictionary<string, byte[]> held = [];

    /// <summary>Files deleted that the disk has not let go yet, or that a journal on the disk may still name.</summary>
    private readonly HashSet<string> deleted = [];

    /// <summary>How many holds are under way, one inside another: saves asked for meanwhile wait for the last to end.</summary>
    private int holds;

    /// <summary>Whether a save was asked for while saves were held.</summary>
    private bool isAsked;

    private double retryAt;

    /// <param name="fileNames">The names of the files in <paramref name="dataFolder"/> that the game saves.</param>
    public SaveGroup(string dataFolder, RuntimeClock clock, IEnumerable<string> fileNames)
    {
        (journal, this.clock) = (new SaveJournal(dataFolder, fileNames), clock);
        Recover();
    }

    /// <summary>The names of the files in the data folder that the game saves, and so the only ones that the group writes.</summary>
    public IReadOnlySet<string> FileNames => journal.FileNames;

    private bool HasJournal => unfinished.Count > 0;

    /// <summary>Whether the last save failed; until one works, the game's progress is not safe.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Raised when saving begins to fail, and again when it works.</summary>
    public Signal Changed { get; } = new();

    public void Join(IStoredFile store)
    {
        journal.CheckSaved(store.Path);
        stores.Add(store);
    }

    public bool Exists(string path) => Pending(path) != null || (!deleted.Contains(path) && SafeFile.Exists(path));

    /// <summary>
    /// Reads a file as the last save left it, even one that only the journal holds so far, or only memory: held to the
    /// end of a change, or refused by the disk.
    /// </summary>
    /// <inheritdoc cref="SafeFile.Read"/>
    public T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (Pending(path) is { } bytes)
        {
            try
            {
                return parse(bytes);
            }
            catch (Exception error)
            {
                // Only a journal planted by hand can hold a file that the game would not have written: the disk's copy stands.
                Log.Warning($"The unfinished save of {path} can't be read ({error.Message}); reading the file itself");
            }
        }

        if (deleted.Contains(path))
        {
            return null;
        }

        bool isThere = SafeFile.Exists(path);
        T? read = SafeFile.Read(path, parse);
        if (read == null && isThere)
        {
            NoteLost(path);
        }

        return read;
    }

    /// <summary>
    /// The previous copy of a file as the disk holds it now, whatever the file itself holds; null when there is none that
    /// can be read. A damaged one is set aside.
    /// </summary>
    public T? ReadPrevious<T>(string path, Func<byte[], T?> parse)
        where T : class => deleted.Contains(path) ? null : SafeFile.ReadWithoutCopy(path + SafeFile.PreviousSuffix, parse);

    /// <summary>Sets a file aside that was read whole but found damaged afterwards, for the reason given.</summary>
    public void SetAside(string path, string reason) =>
        SafeFile.ReadWithoutCopy<object>(path, _ => throw new InvalidDataException(reason));

    /// <summary>Whether a file had to start afresh since the launch because neither it nor its previous copy could be read.</summary>
    public bool HasLost { get; private set; }

    /// <summary>Raised each time a file starts afresh because neither it nor its previous copy could be read.</summary>
    public Signal Lost { get; } = new();

    /// <summary>Tells that a file and its previous copy were set aside, so that what they held starts afresh.</summary>
    public void NoteLost(string path)
    {
        Log.Warning($"Neither {path} nor its previous copy could be read: what it held starts afresh");
        HasLost = true;
        Lost.Raise();
    }

    /// <summary>
    /// Writes the given files and every store's changes in one step. False when any of it failed. While saves are
    /// held, this only takes note, and the save at the end of the hold tells how it went.
    /// </summary>
    public bool Save(params ReadOnlySpan<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, _) in files)
        {
            Runtime.CurrentOrNull?.NoteStoring(nameof(SaveGroup), path);
        }

        foreach (var (path, _) in files)
        {
            journal.CheckSaved(path);
        }

        foreach (var (path, bytes) in files)
        {
            held[path] = bytes;
            deleted.Remove(path);
        }

        isAsked = true;
        return holds > 0 || SaveNow();
    }

    /// <summary>
    /// Runs a change of several steps, any of which may save, and writes it once at its end: a kill in between can't
    /// keep one half of it without the other. False when that write failed.
    /// </summary>
    public bool SaveAsOne(Action change)
    {
        Runtime.CurrentOrNull?.NoteStoring(nameof(SaveGroup), "");
        bool saved = false;
        holds++;
        try
        {
            change();
        }
        finally
        {
            // Let go even when the change throws, or every save after it would wait for ever.
            isAsked = true;
            saved = Release();
        }

        return saved;
    }

    /// <summary>
    /// Runs a step of the game, in which a price and what it buys may each ask for a save: whatever is asked for is
    /// written once, at the end, so that nothing on the way from one to the other reaches the disk on its own.
    /// </summary>
    public void Gather(Action step)
    {
        holds++;
        try
        {
            step();
        }
        finally
        {
            Release();
        }
    }

    /// <summary>
    /// Holds every save until the hold is disposed of, for a change that takes several steps: what it paid for and what it
    /// bought are then written together. Whoever takes a hold must let it go, or nothing is saved any more.
    /// </summary>
    public IDisposable Hold()
    {
        holds++;
        return new SaveHold(this);
    }

    /// <summary>Ends a hold; the last one writes what was asked for meanwhile. False when that write failed.</summary>
    internal bool Release() => --holds > 0 || !isAsked || SaveNow();

    private bool SaveNow()
    {
        isAsked = false;
        var writes = new Dictionary<string, byte[]>(unfinished);
        foreach (var (path, bytes) in refused)
        {
            writes[path] = bytes;
        }

        var written = new List<IStoredFile>();
        foreach (var store in stores.Where(store => store.IsChanged || HasJournal))
        {
            if (store.Content() is { } bytes)
            {
                writes[store.Path] = bytes;
                written.Add(store);
            }
        }

        var handed = held.ToList();
        held.Clear();
        foreach (var (path, bytes) in handed)
        {
            writes[path] = bytes;
        }

        bool success = writes.Count switch
        {
            0 => true,
            1 when !HasJournal => SafeFile.Write(writes.Keys.Single(), writes.Values.Single()),
            _ => WriteJournaled(writes),
        } && FinishDeletes();
        written.ForEach(store => store.Written(success));
        Settle(success, handed);
        return success;
    }

    /// <summary>Called once a frame: tries again what the disk refused.</summary>
    public void Step()
    {
        if (IsFailing && clock.RealTime + RuntimeClock.ToleranceSeconds >= retryAt)
        {
            retryAt = clock.RealTime + RetryDelaySeconds;
            Save();
        }
    }

    /// <summary>
    /// Deletes a file for good, so that no unfinished step can bring it back. False when the disk refused; the file then
    /// reads as gone, and the deletion is tried again with the other refused saves.
    /// </summary>
    public bool Delete(string path)
    {
        Runtime.CurrentOrNull?.NoteStoring(nameof(SaveGroup), path);
        journal.CheckSaved(path);

        // A file written in the same change, such as the one that takes this one's place, goes first. While the disk
        // refuses it, this one stays on the disk, and goes once the retry has written the other.
        bool isFirstWritten = !(holds > 0 && isAsked) || SaveNow();
        refused.Remove(path);
        held.Remove(path);
        unfinished.Remove(path);
        deleted.Add(path);
        if (isFirstWritten && FinishDeletes())
        {
            return true;
        }

        Settle(success: false, handed: []);
        return false;
    }

    private bool FinishDeletes()
    {
        if (deleted.Count == 0)
        {
            return true;
        }

        // A journal on the disk that still names a deleted file would write it back at the next start.
        if (!(HasJournal ? journal.Write(unfinished) : journal.Delete()))
        {
            return false;
        }

        deleted.RemoveWhere(SafeFile.Delete);
        return deleted.Count == 0;
    }

    /// <summary>The newest content of a file that the disk does not hold yet, or null.</summary>
    private byte[]? Pending(string path) =>
        held.GetValueOrDefault(path) ?? refused.GetValueOrDefault(path) ?? unfinished.GetValueOrDefault(path);

    private void Settle(bool success, List<KeyValuePair<string, byte[]>> handed)
    {
        if (success)
        {
            refused.Clear();
        }
        else
        {
            foreach (var (path, bytes) in handed)
            {
                refused[path] = bytes;
            }

            retryAt = IsFailing ? retryAt : clock.RealTime + RetryDelaySeconds;
        }

        if (IsFailing == success)
        {
            IsFailing = !success;
            Changed.Raise();
        }
    }

    private bool WriteJournaled(Dictionary<string, byte[]> writes)
    {
        if (!journal.Write(writes))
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
        if (unfinished.All(file => SafeFile.Write(file.Key, file.Value)) && journal.Delete())
        {
            unfinished.Clear();
            return true;
        }

        return false;
    }

    /// <inheritdoc cref="SaveJournal.Files"/>
    public Dictionary<string, byte[]>? JournalFiles(ReadOnlySpan<byte> content) => journal.Files(content);

    private void Recover()
    {
        // A kill while the journal is written leaves only its temporary file: that step never began.
        foreach (var (path, bytes) in journal.Read() ?? [])
        {
            unfinished[path] = bytes;
        }

        if (HasJournal)
        {
            Log.Info($"Finishing the save that {JournalName} holds");
            if (!Finish())
            {
                Settle(success: false, handed: []);
            }
        }
    }
}
