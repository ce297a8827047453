using System.Globalization;
using System.IO;
using System.Text;

namespace Tenon.Desktop;

/// <summary>Where analytics events go, and all that ever happens to them: a line each in a file of the data folder.</summary>
internal sealed class AnalyticsLog(string dataFolder)
{
    public const string FileName = "analytics.log";

    /// <summary>A file of this size becomes the older half of the log, in place of the one before.</summary>
    public const int HalfCapBytes = 256 * 1024;

    private readonly string path = Path.Combine(dataFolder, FileName);
    private bool hasComplained;

    public void Append(string sink, object?[] fields)
    {
        IEnumerable<string?> texts = fields.Select(field => field?.ToString()?.ReplaceLineEndings(" "));
        string line = string.Join('\t', [Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture), sink, .. texts]);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= HalfCapBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            using FileStream log = FolderFile.OpenOwn(path, FileAccess.Write, FileShare.Read);
            log.Seek(0, SeekOrigin.End);
            log.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            if (!hasComplained)
            {
                hasComplained = true;
                Log.Warning($"Could not write {path}: {error.Message}");
            }
        }
    }
}
