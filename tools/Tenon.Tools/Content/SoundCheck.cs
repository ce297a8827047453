/*
 * Checks the union of the sounds named by SoundConstants and the files in the effects folder, so a
 * file that no constant names is examined too. ProblemOf words the fault of one file, or gives
 * null when there is none, judging loudness by the highest peak.
 */
using System.IO;
using System.Runtime.InteropServices;

namespace Tenon.Tools;

/// <summary>Every sound that the game names must be there, and every file must be heard without distortion.</summary>
internal static class SoundCheck
{
    private const string Folder = "Sounds/Effect/";

    /// <summary>About -30 dB.</summary>
    private const int QuietestPeak = 1000;

    public static IEnumerable<string> Problems(ResourceLibrary library)
    {
        var named = typeof(SoundConstants).GetFields().Select(field => Folder + field.GetValue(null));
        return
            from path in named.Union(library.FilePaths.Where(file => file.StartsWith(Folder, StringComparison.Ordinal)))
            let problem = ProblemOf(library.ReadBytes(path))
            where problem != null
            select $"The sound {path} {problem}.";
    }

    public static string? ProblemOf(byte[]? file)
    {
        try
        {
            // A peak of 999 is silent, 1000 passes and 32767 clips.
            return file == null ? "is missing" : Peak(Wave.Parse(file)) switch
            {
                < QuietestPeak => "is silent",
                >= short.MaxValue => "clips",
                _ => null,
            };
        }
        catch (InvalidDataException error)
        {
            return $"cannot be played: {error.Message}";
        }
    }

    private static int Peak(Wave wave)
    {
        int peak = 0;
        // Samples are widened to int because the absolute value of -32768 does not fit a short; it
        // becomes 32768 and counts as clipping. Without samples the peak stays 0, which is silent.
        foreach (int sample in MemoryMarshal.Cast<byte, short>(wave.Data.Span))
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }
}
