using System.IO;
using System.Security.Cryptography;

namespace Tenon.Tools;

/// <summary>Reads the <see cref="StoredState"/> of the current runtime's data folder.</summary>
public sealed class StoredStateReader
{
    private const int DigestHexDigits = 16;

    private static readonly string[] StoreFiles = [PreferenceStore.FileName, KeyValueFile.FileName, KeyValueFile.PlainFileName];

    /// <summary>The digest of each file as it was last read, so that a file is read again only when it has changed.</summary>
    private readonly Dictionary<string, (long Length, DateTime Written, string Digest)> digests = [];

    private static string Folder => Runtime.Current.DataFolder;

    /// <summary>What the running game holds: its stores as they stand in memory, written or not, and its files.</summary>
    public StoredState InGame() => Read(Runtime.Current.Preferences.Entries, Runtime.Local<KeyValueFile>().Entries);

    /// <summary>What the running game holds as it is about to write <paramref name="bytes"/> to <paramref name="path"/>.</summary>
    public StoredState InGame(string path, ReadOnlySpan<byte> bytes)
    {
        // A journal stands for the files it holds: once it is on the disk, the next run writes them.
        var files = Path.GetFileName(path) == SaveGroup.JournalName ? Runtime.Current.Saves.JournalFiles(bytes) ?? [] : new() { [path] = bytes.ToArray() };
        var facts = new Dictionary<string, string?>();
        foreach (var (file, content) in files)
        {
            if (FactName(file) is { } name)
            {
                facts[name] = Digest(content);
            }
        }

        return InGame().With(facts);
    }

    /// <summary>
    /// What a new run would find, read by the stores' own code, previous copies and all. Like a new run, it first sees
    /// through a save that a kill left half done.
    /// </summary>
    public StoredState OnDisk()
    {
        var saves = new SaveGroup(Folder, Runtime.Current.Clock, Runtime.Current.Saves.FileNames);
        return Read(new PreferenceStore(Folder, Runtime.Current.Clock, saves).Entries, new KeyValueFile(saves).Entries);
    }

    private static string Digest(ReadOnlySpan<byte> bytes) =>
        $"{bytes.Length} bytes, {Convert.ToHexStringLower(SHA256.HashData(bytes))[..DigestHexDigits]}";

    /// <summary>
    /// The name of the fact that a file of the data folder holds, or null for none: the stores' own files are in their
    /// keys, a write under way is not yet anything, and a file set aside as unreadable is reported on its own. A previous
    /// copy stands for its file, as it does when the game reads it.
    /// </summary>
    private static string? FactName(string path)
    {
        string name = Path.GetRelativePath(Folder, path).Replace('\\', '/');
        if (name.EndsWith(SafeFile.PreviousSuffix, StringComparison.Ordinal))
        {
            name = name[..^SafeFile.PreviousSuffix.Length];
        }

        // A journal of a save under way holds other files' facts, and is read as those.
        bool isFact = !StoreFiles.Contains(name) && name != SaveGroup.JournalName && !name.StartsWith("..", StringComparison.Ordinal)
            && !name.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal)
            && !name.Contains(SafeFile.DamagedSuffix, StringComparison.Ordinal);
        return isFact ? StoredState.FilePrefix + name : null;
    }

    private StoredState Read(IReadOnlyDictionary<string, object> preferences, IReadOnlyDictionary<string, object> keys) => new(
        [
            .. preferences.Select(pair => Fact(StoredState.PreferencePrefix + pair.Key, StoredState.Tag(pair.Value))),
            .. keys.Select(pair => Fact(StoredState.KeyPrefix + pair.Key, StoredState.Tag(pair.Value))),
            .. Files().Select(file => Fact(file.Name, Digest(file.Path))),
        ]);

    private static KeyValuePair<string, string> Fact(string name, string value) => new(name, value);

    /// <summary>The files that hold facts, by the facts' names; a file's previous copy only where the file itself is missing.</summary>
    private static IEnumerable<(string Name, string Path)> Files()
    {
        var paths = Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*", SearchOption.AllDirectories) : [];
        foreach (string path in paths.Order(StringComparer.Ordinal))
        {
            bool isCopy = path.EndsWith(SafeFile.PreviousSuffix, StringComparison.Ordinal);
            if (FactName(path) is { } name && !(isCopy && File.Exists(path[..^SafeFile.PreviousSuffix.Length])))
            {
                yield return (name, path);
            }
        }
    }

    private string Digest(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (digests.TryGetValue(path, out var known) && known.Length == file.Length && known.Written == file.LastWriteTimeUtc)
            {
                return known.Digest;
            }

            string digest = Digest(File.ReadAllBytes(path));
            digests[path] = (file.Length, file.LastWriteTimeUtc, digest);
            return digest;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            // Replaced between the listing and the read: the next reading sees it as it is then.
            return "being replaced";
        }
    }
}
