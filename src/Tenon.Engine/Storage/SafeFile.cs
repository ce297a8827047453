using System.IO;
using System.Text;

namespace Tenon.Engine;

/// <summary>
/// Files that survive a crash or a full disk. A write goes to a temporary name and is renamed over the old file, which
/// stays as the previous good copy. A file whose content is damaged is set aside, and that copy takes its place; one
/// that this user may not read is left as it is, and refused.
/// </summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";
    public const string PreviousSuffix = ".bak";
    public const string DamagedSuffix = ".damaged";

    public static bool Exists(string path) => File.Exists(path) || File.Exists(path + PreviousSuffix);

    /// <summary>Replaces the file, making its folder if need be. On failure: false, a warning, and the old file whole.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + TemporarySuffix;
        Runtime.Current.NoteStoring(nameof(SafeFile), path);
        Runtime.Current.NoteWriting(path, bytes);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

            // Some disks say that they are full only when synced. The flush keeps that to itself on Linux; a write through doesn't.
            bool syncs = Runtime.Current.Options.SyncWrites;
            FileOptions options = syncs ? FileOptions.WriteThrough : FileOptions.None;
            using (FileStream file = FolderFile.CreateNew(temporary, options))
            {
                Runtime.Current.NoteStep(path, SaveStep.TemporaryCreated);
                file.Write(bytes);
                Runtime.Current.NoteStep(path, SaveStep.TemporaryWritten);
                file.Flush(flushToDisk: syncs);
            }

            Runtime.Current.NoteStep(path, SaveStep.TemporaryClosed);

            if (File.Exists(path))
            {
                File.Replace(temporary, path, path + PreviousSuffix);
            }
            else
            {
                File.Move(temporary, path);
            }

            Runtime.Current.NoteStep(path, SaveStep.Replaced);
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Warning($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    public static bool WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Reads the file, or else its previous copy; null when neither is there or whole.
    /// <paramref name="parse"/> rejects damaged content by returning null or by throwing.
    /// </summary>
    /// <exception cref="UnreadableFileException">When this user may not read the file or the copy that would stand in.</exception>
    public static T? Read<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (ReadWithoutCopy(path, parse) is { } current)
        {
            return current;
        }

        string previous = path + PreviousSuffix;
        T? restored = ReadWithoutCopy(previous, parse);
        if (restored is not null)
        {
            if (Attempt(() => FolderFile.Copy(previous, path), $"restore {path}"))
            {
                Runtime.Current.NoteStep(path, SaveStep.Restored);
            }
        }

        return restored;
    }

    /// <inheritdoc cref="Read"/>
    public static T? ReadText<T>(string path, Func<string, T?> parse)
        where T : class => Read(path, bytes => parse(Encoding.UTF8.GetString(bytes)));

    /// <summary>Deletes the file for good. The previous copy goes first, so that it can never come back in its place.</summary>
    public static bool Delete(string path)
    {
        Runtime.CurrentOrNull?.NoteStoring(nameof(SafeFile), path);
        return DeleteOne(path + PreviousSuffix) && DeleteOne(path);
    }

    /// <summary>Whether an exception is the file system's refusal rather than a bug.</summary>
    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool DeleteOne(string path)
    {
        if (!File.Exists(path))
        {
            return true;
        }

        bool isGone = Attempt(() => File.Delete(path), $"delete {path}");
        if (isGone)
        {
            Runtime.Current.NoteStep(path, SaveStep.Deleted);
        }

        return isGone;
    }

    /// <summary>
    /// Reads the file alone, never its previous copy: for a file whose earlier content would undo what has been written
    /// since. Null when it is not there or its content is damaged; a damaged one is set aside all the same.
    /// </summary>
    /// <exception cref="UnreadableFileException">When this user may not read the file, which then stays where it is.</exception>
    public static T? ReadWithoutCopy<T>(string path, Func<byte[], T?> parse)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        byte[] bytes = ReadAllBytes(path);
        string reason = "its content is not valid";
        try
        {
            if (parse(bytes) is { } value)
            {
                return value;
            }
        }
        catch (Exception error)
        {
            // Noise can make a parser throw anything at all.
            reason = error.Message;
        }

        string aside = path + DamagedSuffix;
        for (int number = 2; File.Exists(aside); number++)
        {
            aside = $"{path}{DamagedSuffix}{number}";
        }

        Log.Warning($"Could not read {path} ({reason}); setting it aside as {Path.GetFileName(aside)}");
        Attempt(() => File.Move(path, aside), $"set aside {path}");
        return null;
    }

    /// <summary>Throws when the file or its previous copy is there but can't be read, before anything is read or set aside.</summary>
    /// <exception cref="UnreadableFileException">Naming the file and why.</exception>
    public static void CheckReadable(string path)
    {
        foreach (string file in new[] { path, path + PreviousSuffix }.Where(File.Exists))
        {
            try
            {
                File.OpenHandle(file).Dispose();
            }
            catch (UnauthorizedAccessException error)
            {
                throw new UnreadableFileException(file, error);
            }
        }
    }

    /// <exception cref="UnreadableFileException">When this user may not read the file.</exception>
    private static byte[] ReadAllBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new UnreadableFileException(path, error);
        }
    }

    private static bool Attempt(Action action, string what)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            Log.Warning($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
