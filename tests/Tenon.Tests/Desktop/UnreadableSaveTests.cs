using System.IO;
using System.Runtime.Versioning;
using Tenon.Desktop;

namespace Tenon.Tests;

/// <summary>A save that can't be read for want of permission is not damage: nothing is set aside, and the launch is refused.</summary>
[SupportedOSPlatform("linux")]
public sealed class UnreadableSaveTests : IDisposable
{
    private readonly TestApp app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [LinuxFact]
    public void AnUnreadableSaveIsNeverSetAsideNorReplacedByItsCopy()
    {
        string save = Path.Combine(app.DataFolder, PreferenceStore.FileName);
        SafeFile.WriteText(save, "good 1");
        SafeFile.WriteText(save, "good 2");
        string[] before = Listing();

        using (new Unreadable(save))
        {
            var refusal = Assert.Throws<UnreadableFileException>(() => SafeFile.ReadText(save, text => text));
            Assert.Equal(save, refusal.Path);
        }

        Assert.Equal(before, Listing());
        Assert.Equal("good 2", File.ReadAllText(save));
    }

    [LinuxFact]
    public void ALaunchThatCantReadASaveSaysWhichAndWhyAndLeavesEveryFile()
    {
        Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 26);
        KVStorage.SetInt("heroes", 1);
        KVStorage.Flush();
        KVStorage.SetInt("heroes", 2);
        KVStorage.Flush();
        ActivityDetail.WriteToFile(new ActivityDetail(), ActivityHelper.CollectionKey);

        // An older version's store, which is read when the enciphered one is not there yet.
        SafeFile.WriteText(Path.Combine(app.DataFolder, KeyValueFile.PlainFileName), """{"heroes":"i:2"}""");
        DataFolder.Claim(app.DataFolder).Dispose();

        // The lock is no save, but one that can't be opened is refused in the same way.
        string[] files = [PreferenceStore.FileName, KeyValueFile.FileName + SafeFile.PreviousSuffix, "install-copy.id", ActivityHelper.CollectionKey, KeyValueFile.PlainFileName, "tenon.lock"];
        foreach (string name in files)
        {
            string path = Path.Combine(app.DataFolder, name);
            string[] before = Listing();
            LaunchException refusal;
            using (new Unreadable(path))
            {
                refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(app.DataFolder).Dispose());
            }

            Assert.Contains($"'{path}'", refusal.Message, StringComparison.Ordinal);
            Assert.Contains("denied", refusal.Message, StringComparison.Ordinal);
            Assert.Equal(before, Listing());
        }

        DataFolder.Claim(app.DataFolder).Dispose();
    }

    private string[] Listing() => [.. Directory.GetFiles(app.DataFolder).Select(Path.GetFileName).Order()!];
}
