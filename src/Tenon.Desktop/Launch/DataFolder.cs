using System.IO;

namespace Tenon.Desktop;

/// <summary>The folder of the saves, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "tenon.lock";

    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tenon");

    public string Path { get; }

    /// <summary>Makes the folder if need be and locks it. The system lifts the lock when the process ends, however it ends.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            string folder = Directory.CreateDirectory(path).FullName;
            FolderFile.CreateNew(System.IO.Path.Combine(folder, $"{Environment.ProcessId}.probe"), FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder, Lock(folder));
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error) || error is ArgumentException)
        {
            throw new LaunchException($"Can't write to the data folder '{path}': {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return FolderFile.OpenOwn(System.IO.Path.Combine(folder, LockName), FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Tenon is already running with the data folder '{folder}'.");
        }
    }
}
