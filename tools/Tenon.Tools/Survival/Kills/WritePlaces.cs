using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tenon.Tools;

/// <summary>
/// The lines of the game that write to a store: all of them, found in its source, and those that a run reached, seen
/// from the stores as they are asked to write.
/// </summary>
internal static partial class WritePlaces
{
    /// <summary>Begins the line by which a victim tells of a place that it reached for the first time.</summary>
    public const string ReachedLine = "wrote at ";

    private const string Project = "Tenon.Game";

    /// <summary>A statement's line in the debug symbols may stand a few lines above the call that it holds.</summary>
    private const int MostLinesAbove = 3;

    /// <summary>The game's own storage code, through which the others write: a place is the first line outside it.</summary>
    private static readonly HashSet<string> StorageFiles = ["CPlayerPrefs.cs", "KVStorage.cs", "KeyValueFile.cs"];

    private static readonly HashSet<Type> StorageTypes = [typeof(CPlayerPrefs), typeof(KVStorage), typeof(KeyValueFile)];

    /// <summary>Every place in the game's source that writes, as "folder/file.cs:line" under the project.</summary>
    public static SortedSet<string> InSource(string root)
    {
        string folder = Path.Combine(root, "src", Project);
        var places = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            if (StorageFiles.Contains(Path.GetFileName(file)))
            {
                continue;
            }

            foreach (var (line, number) in File.ReadLines(file).Select((line, i) => (line, i + 1)))
            {
                if (!line.TrimStart().StartsWith("//", StringComparison.Ordinal) && WriteCall().IsMatch(line))
                {
                    places.Add($"{Relative(folder, file)}:{number}");
                }
            }
        }

        return places;
    }

    /// <summary>The place in the game that is asking a store to write now, or null if none is: a store's own timer.</summary>
    public static (MethodBase Method, int Offset, Func<string?> Name)? Asking()
    {
        var trace = new StackTrace(1, fNeedFileInfo: false);
        for (int i = 0; i < trace.FrameCount; i++)
        {
            StackFrame frame = trace.GetFrame(i)!;
            if (frame.GetMethod() is not { DeclaringType: { } type } method || type.Assembly != typeof(KVStorage).Assembly)
            {
                continue;
            }

            while (type.DeclaringType != null)
            {
                type = type.DeclaringType;
            }

            if (StorageTypes.Contains(type))
            {
                continue;
            }

            int offset = frame.GetILOffset();
            return (method, offset, () => new StackTrace(fNeedFileInfo: true).GetFrames()
                .FirstOrDefault(found => found.GetMethod() == method && found.GetILOffset() == offset) is { } found
                && found.GetFileName() is { } file ? $"{file}:{found.GetFileLineNumber()}" : null);
        }

        return null;
    }

    /// <summary>
    /// The places of the source that the reached ones stand for; a reached one that stands for none is kept apart, under
    /// its own name (a read that stores its default, say).
    /// </summary>
    public static (SortedSet<string> Reached, SortedSet<string> Elsewhere) Match(SortedSet<string> inSource, IEnumerable<string> reached)
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        var elsewhere = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string place in reached)
        {
            string marker = $"{Path.DirectorySeparatorChar}src{Path.DirectorySeparatorChar}{Project}{Path.DirectorySeparatorChar}";
            int at = place.LastIndexOf(marker, StringComparison.Ordinal);
            int colon = place.LastIndexOf(':');
            if (at < 0 || colon < 0 || !int.TryParse(place[(colon + 1)..], out int line))
            {
                elsewhere.Add(place);
                continue;
            }

            string file = place[(at + marker.Length)..colon].Replace(Path.DirectorySeparatorChar, '/');
            string? match = Enumerable.Range(line, MostLinesAbove + 1).Select(number => $"{file}:{number}").FirstOrDefault(inSource.Contains);
            (match != null ? found : elsewhere).Add(match ?? $"{file}:{line}");
        }

        return (found, elsewhere);
    }

    private static string Relative(string folder, string file) => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');

    [GeneratedRegex(@"\b((CPlayer)?Prefs\.(Set|Delete|Save|Add)|KVStorage\.(Set|Delete|Flush|Add|Remove)|Saves\.(Save|Delete|SaveAsOne)|SafeFile\.(Write|Delete))")]
    private static partial Regex WriteCall();
}
