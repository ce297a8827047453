using System.IO;

namespace Tenon.Tests;

/// <summary>
/// Copies the data folder just before every file that the game writes, after every step that the storage takes on the
/// way, a journal's included, and once more at the end: each copy is what a kill at that moment would leave. A copy is
/// read as the next run would read it, through the stores' own code.
/// </summary>
internal sealed class KillPoints
{
    private readonly TestApp app;
    private readonly string root = Directory.CreateTempSubdirectory("tenon-kills-").FullName;
    private readonly List<string> copies = [];

    public KillPoints(TestApp app)
    {
        this.app = app;
        app.Runtime.Writing += Copy;
        app.Runtime.SaveStepped += Copy;
    }

    /// <summary>Stops watching, and reads every copy with <paramref name="read"/>, which runs in a new run's runtime.</summary>
    public List<T> Read<T>(Func<T> read)
    {
        app.Runtime.Writing -= Copy;
        app.Runtime.SaveStepped -= Copy;
        Copy("", []);
        try
        {
            return copies.ConvertAll(folder =>
            {
                var runtime = new Runtime(app.Runtime.Options with { DataFolder = folder });
                try
                {
                    return read();
                }
                finally
                {
                    runtime.Dispose();
                    app.Runtime.MakeCurrent();
                }
            });
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private void Copy(string path, SaveStep step) => Copy(path, []);

    private void Copy(string path, ReadOnlySpan<byte> bytes)
    {
        string copy = Path.Join(root, $"{copies.Count}");
        foreach (string file in Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(copy, Path.GetRelativePath(app.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            try
            {
                File.Copy(file, target);
            }
            catch (IOException) when (file.EndsWith(SafeFile.TemporarySuffix, StringComparison.Ordinal))
            {
                // A temporary file that is being written is held open; the next run ignores whatever a kill leaves of it.
            }
        }

        copies.Add(copy);
    }
}
