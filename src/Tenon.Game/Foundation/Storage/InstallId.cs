using System.IO;
using System.Security.Cryptography;

namespace Tenon.Game;

/// <summary>The random id that the key-value file is bound to. It is kept twice, and either copy restores the other.</summary>
public static class InstallId
{
    private const int HexDigits = 32;

    private static readonly string[] FileNames = ["install.id", "install-copy.id"];

    /// <summary>The stored id, or a new one if neither copy can be read. Null when it could not be stored at all.</summary>
    public static string? LoadOrCreate()
    {
        var paths = Array.ConvertAll(FileNames, name => Path.Join(Runtime.Current.DataFolder, name));
        var copies = Array.ConvertAll(paths, path => SafeFile.ReadText(path, Checked));
        var id = copies[0] ?? copies[1] ?? RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
        var kept = paths.Where((path, i) => copies[i] == id || SafeFile.WriteText(path, Sealed(id))).Count();
        return kept > 0 ? id : null;
    }

    // The digest shows up a single changed digit, which would otherwise pass for an id and lock the player out.
    private static string Sealed(string id) => $"{id} {EngineUtil.Md5Sum(id)}";

    private static string? Checked(string text) =>
        text.Length > HexDigits && text == Sealed(text[..HexDigits]) ? text[..HexDigits] : null;
}
