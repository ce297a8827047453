using System.IO;

namespace Tenon.Tests;

/// <summary>
/// Copies the data folder just before every file that the game writes, and once more at the end: each copy is what a
/// kill at that moment would leave. A copy is read as the next run would read it, through the stores' own code.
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
    }

    /// <summary>Stops watching, and reads every copy with <paramref name="read"/>, which runs in a new run's runtime.</summary>
    public List<T> Read<T>(Func<T> read)
    {
        app.Runtime.Writing -= Copy;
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

    private void Copy(string path, ReadOnlySpan<byte> bytes)
    {
        string copy = Path.Join(root, $"{copies.Count}");
        foreach (string file in Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(copy, Path.GetRelativePath(app.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        copies.Add(copy);
    }
}
