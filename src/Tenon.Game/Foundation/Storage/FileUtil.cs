/*
 * Saves and loads whole files as text or bytes. SaveString goes through SaveBin, which writes with
 * SafeFile; both loaders share Load, where a missing file gives false without a warning and disk
 * trouble gives false with one.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Text;

namespace Tenon.Game;

/// <summary>Whole files; texts are UTF-8 with a byte-order mark. Failures are logged and answered with false.</summary>
public static class FileUtil
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// GetBytes adds no mark of its own, so it is put before the text as a character;
    /// File.ReadAllText drops it again on loading.
    /// </summary>
    public static bool SaveString(string path, string text) => SaveBin(path, Encoding.UTF8.GetBytes(ByteOrderMark + text));

    public static bool LoadString(string path, [NotNullWhen(true)] out string? text) => Load(path, File.ReadAllText, out text);

    public static bool SaveBin(string path, byte[] bytes)
    {
        if (SafeFile.Write(path, bytes))
        {
            return true;
        }

        Log.Warning($"Save file '{path}' failed!");
        return false;
    }

    public static bool LoadBin(string path, [NotNullWhen(true)] out byte[]? bytes) => Load(path, File.ReadAllBytes, out bytes);

    private static bool Load<T>(string path, Func<string, T> read, [NotNullWhen(true)] out T? content)
        where T : class
    {
        content = null;
        try
        {
            content = File.Exists(path) ? read(path) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Warning($"Load file '{path}' failed!");
        }

        return content != null;
    }
}
