using System.IO;

namespace Tenon.Tests;

public sealed class SaveStepTests
{
    /// <summary>
    /// A price in the preferences and what it bought in the key-value file are saved in one step. The data folder is
    /// copied at every step that the storage tells of, as a crash at that point would leave it, and each copy is opened
    /// as the next run would open it: each holds the old pair or the new, never half of one.
    /// </summary>
    [Fact]
    public void ACrashAtAnyStepOfASaveLeavesTheOldOrTheNewWhole()
    {
        using var next = TestApp.Bare();
        using var app = TestApp.Bare();
        Prefs.SetInt("coins", 100);
        KVStorage.SetInt("heroes", 1);
        KVStorage.Flush();
        var crashes = new List<(string Step, string Folder)>();
        app.Runtime.SaveStepped += (path, step) =>
            crashes.Add(($"{step} of {Path.GetFileName(path)}", Copy(app.DataFolder, Directory.CreateTempSubdirectory("tenon-crash-").FullName)));

        Prefs.SetInt("coins", 50);
        KVStorage.SetInt("heroes", 2);
        KVStorage.Flush();

        Assert.All(crashes, crash =>
        {
            Directory.Delete(next.DataFolder, recursive: true);
            Copy(crash.Folder, next.DataFolder);
            Directory.Delete(crash.Folder, recursive: true);
            next.Reopen();
            (int, int) found = (Prefs.GetInt("coins", 0), KVStorage.GetInt("heroes"));
            Assert.True(found is (100, 1) or (50, 2), $"After a crash at {crash.Step}: {found}");
        });
        Assert.Contains(crashes, crash => crash.Step == $"{SaveStep.Replaced} of {SaveGroup.JournalName}");
        Assert.Contains(crashes, crash => crash.Step == $"{SaveStep.Deleted} of {SaveGroup.JournalName}");
    }

    private static string Copy(string folder, string copy)
    {
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            try
            {
                File.Copy(file, target);
            }
            catch (IOException)
            {
                // The temporary file being written is held open; a crash would leave it to be ignored.
                Assert.EndsWith(SafeFile.TemporarySuffix, file);
            }
        }

        return copy;
    }
}
