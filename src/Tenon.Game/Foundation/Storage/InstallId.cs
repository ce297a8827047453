using System.IO;
using System.Security.Cryptography;

namespace Tenon.Game;

/// <summary>
/// The random id that the key-value file is bound to. It is kept twice, and either copy restores the other. A copy is
/// read with the white space around it ignored, and one that the key-value file opens with wins over any other: the
/// form of an id file is never worth the player's store.
/// </summary>
public static class InstallId
{
    private const int HexDigits = 32;

    /// <summary>What an editor may put before a text, besides white space.</summary>
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>The names of the two copies in the data folder.</summary>
    public static readonly IReadOnlyList<string> FileNames = ["install.id", "install-copy.id"];

    /// <summary>The stored id, or a new one if neither copy can be read. Null when a new one could not be stored at all.</summary>
    public static string? LoadOrCreate()
    {
        string[] paths = [.. FileNames.Select(name => Path.Join(Runtime.Current.DataFolder, name))];
        Func<string, bool> opensStore = StoreOpener();
        var copies = Array.ConvertAll(paths, path => SafeFile.ReadText(path, text => Parse(text, opensStore)));
        string id = copies.FirstOrDefault(copy => copy is { IsSealed: true } && opensStore(copy.Id))?.Id
            ?? copies.FirstOrDefault(copy => copy != null && opensStore(copy.Id))?.Id
            ?? copies.FirstOrDefault(copy => copy is { IsSealed: true })?.Id
            ?? RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        var kept = paths.Where((path, i) => copies[i] is { IsSealed: true, IsExact: true } copy && copy.Id == id
            || SafeFile.WriteText(path, Sealed(id))).Count();

        // An id that a copy held is stored already, even if no copy could be brought back to its form.
        return kept > 0 || copies.Any(copy => copy?.Id == id) ? id : null;
    }

    // The digest shows up a single changed digit, which would otherwise pass for an id and lock the player out.
    private static string Sealed(string id) => $"{id} {EngineUtil.Md5Sum(id)}";

    /// <summary>
    /// The id that a copy holds: a sealed one, or else one whose seal is lost but which the store opens with. Null
    /// when it holds neither, and so is damaged.
    /// </summary>
    private static StoredId? Parse(string text, Func<string, bool> opensStore)
    {
        string trimmed = text.Trim().TrimStart(ByteOrderMark).Trim();
        if (trimmed.Length < HexDigits || !trimmed[..HexDigits].All(char.IsAsciiHexDigit))
        {
            return null;
        }

        string id = trimmed[..HexDigits];
        bool isSealed = trimmed == Sealed(id);
        return isSealed || opensStore(id) ? new StoredId(id, isSealed, IsExact: text == trimmed) : null;
    }

    /// <summary>Whether the key-value file on the disk, or its previous copy, opens with an id. False when there is none.</summary>
    private static Func<string, bool> StoreOpener()
    {
        string path = Path.Join(Runtime.Current.DataFolder, KeyValueFile.FileName);
        byte[][] files = [.. new[] { path, path + SafeFile.PreviousSuffix }.Select(ReadOrNull).OfType<byte[]>()];
        return id => files.Any(file => Opens(file, id));
    }

    private static bool Opens(byte[] file, string id)
    {
        try
        {
            new FileCipher(id).Decipher(file);
            return true;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    private static byte[]? ReadOrNull(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            return null;
        }
    }
}
