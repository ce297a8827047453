using System.IO;
using System.Text.Json;

namespace Tenon.Engine;

/// <summary>
/// The file that names every file of a save under way, with its content: a JSON object of base64 texts by file name.
/// It may name only the files of its folder that the game saves. Anything else, such as a journal from a folder that
/// somebody else handed over, is refused whole.
/// </summary>
internal sealed class SaveJournal
{
    private readonly string folder;
    private readonly HashSet<string> fileNames;

    /// <param name="fileNames">The names of the files in <paramref name="folder"/> that the game saves.</param>
    public SaveJournal(string folder, IEnumerable<string> fileNames)
    {
        (this.folder, Path) = (folder, System.IO.Path.Join(folder, SaveGroup.JournalName));
        this.fileNames = new HashSet<string>(fileNames, StringComparer.Ordinal);

        // A bare name of a file in the folder can't lead out of it.
        string? stray = this.fileNames.FirstOrDefault(
            name => name == SaveGroup.JournalName || name != System.IO.Path.GetFileName(name) || name is "" or "." or "..");
        if (stray != null)
        {
            throw new ArgumentException($"\"{stray}\" can't be a saved file of the data folder", nameof(fileNames));
        }
    }

    public string Path { get; }

    public IReadOnlySet<string> FileNames => fileNames;

    /// <summary>Throws for a file that the game does not save: a journal that named it would be refused.</summary>
    public void CheckSaved(string path)
    {
        if (!fileNames.Contains(System.IO.Path.GetRelativePath(folder, path)))
        {
            throw new ArgumentException($"{path} is not one of the saved files of {folder}", nameof(path));
        }
    }

    public bool Write(Dictionary<string, byte[]> files) => SafeFile.Write(
        Path, JsonSerializer.SerializeToUtf8Bytes(files.ToDictionary(file => System.IO.Path.GetRelativePath(folder, file.Key), file => file.Value)));

    public bool Delete() => SafeFile.Delete(Path);

    /// <summary>
    /// The files that the journal on the disk holds, by path; null when there is none. A journal that can't be trusted
    /// is set aside, and its previous copy is never read: it holds an older step, and would undo the files written since.
    /// </summary>
    public Dictionary<string, byte[]>? Read() => SafeFile.ReadWithoutCopy(Path, journal => Parse(journal));

    /// <summary>The files that <paramref name="journal"/> holds, by path; null when it can't be read, or when it is refused.</summary>
    public Dictionary<string, byte[]>? Files(ReadOnlySpan<byte> journal)
    {
        try
        {
            return Parse(journal);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    /// <exception cref="InvalidDataException">Saying why the journal is refused.</exception>
    private Dictionary<string, byte[]>? Parse(ReadOnlySpan<byte> journal)
    {
        var files = JsonSerializer.Deserialize<Dictionary<string, byte[]?>>(journal);
        foreach (var (name, bytes) in files ?? [])
        {
            if (!fileNames.Contains(name))
            {
                throw new InvalidDataException($"it names \"{name}\", which is not a saved file");
            }

            if (bytes == null)
            {
                throw new InvalidDataException($"it holds no content for {name}");
            }
        }

        return files?.ToDictionary(file => System.IO.Path.Join(folder, file.Key), file => file.Value!);
    }
}
