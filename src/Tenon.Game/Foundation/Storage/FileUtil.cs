using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Tenon.Game;

/// <summary>Whole text files, in UTF-8 with a byte-order mark. Failures are logged and answered with false.</summary>
public static class FileUtil
{
    private const char ByteOrderMark = '\uFEFF';

    public static bool SaveString(string path, string text)
    {
        if (SafeFile.WriteText(path, ByteOrderMark + text))
        {
            return true;
        }

        Log.Warning($"Save file '{path}' failed!");
        return false;
    }

    public static bool LoadString(string path, [NotNullWhen(true)] out string? text)
    {
        text = null;
        try
        {
            text = File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Warning($"Load file '{path}' failed!");
        }

        return text != null;
    }
}
