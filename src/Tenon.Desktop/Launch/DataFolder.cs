using System.IO;
using Tenon.Server;

namespace Tenon.Desktop;

/// <summary>The folder of the saves, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "tenon.lock";

    /// <summary>The files that hold the player's progress, each beside its previous copy.</summary>
    private static readonly string[] SaveNames = [.. GameApp.ProgressFileNames, GameServer.DatabaseFileName];

    private readonly FileStream lockFile;

    private DataFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tenon");

    public string Path { get; }

    /// <summary>
    /// Makes the folder if need be and locks it. The system lifts the lock when the process ends, however it ends. A save
    /// that this user may not read refuses the launch, before anything has read it or set it aside.
    /// </summary>
    public static DataFolder Claim(string path)
    {
        string folder;
        try
        {
            folder = Directory.CreateDirectory(path).FullName;
            Array.ForEach(SaveNames, name => SafeFile.CheckReadable(System.IO.Path.Combine(folder, name)));
            FolderFile.CreateNew(System.IO.Path.Combine(folder, $"{Environment.ProcessId}.probe"), FileOptions.DeleteOnClose).Dispose();
        }
        catch (UnreadableFileException error)
        {
            throw new LaunchException($"{error.Message} Nothing in the data folder has been changed.");
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error) || error is ArgumentException)
        {
            throw new LaunchException($"Can't write to the data folder '{path}': {error.Message}");
        }

        return new DataFolder(folder, Lock(folder));
    }

    public void Dispose() => lockFile.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return FolderFile.OpenOwn(System.IO.Path.Combine(folder, LockName), FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new LaunchException($"Can't write to the data folder '{folder}': {error.Message}");
        }
        catch (IOException)
        {
            throw new LaunchException($"Tenon is already running with the data folder '{folder}'.");
        }
    }
}
