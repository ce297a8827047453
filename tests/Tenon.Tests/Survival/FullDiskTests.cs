using System.IO;

namespace Tenon.Tests;

public sealed class FullDiskTests
{
    /// <summary>Opens like any file, and has no room for a single byte.</summary>
    private const string FullDevice = "/dev/full";

    [LinuxFact]
    public void WhicheverStepOfAWriteFailsTheGamePlaysOnAndItsOldSavesStayWhole()
    {
        (string Suffix, Action<string> Obstruct)[] steps =
        [
            (SafeFile.TemporarySuffix, path => Directory.CreateDirectory(path)),
            (SafeFile.TemporarySuffix, path => File.CreateSymbolicLink(path, FullDevice)),
            (SafeFile.PreviousSuffix, path => Directory.CreateDirectory(path)),
        ];
        foreach (var (suffix, obstruct) in steps)
        {
            using var game = TestGame.StartEndless();
            TestApp app = game.App;
            game.Place("##", (0, 0));
            app.Restart();
            app.Runtime.Preferences.Save();
            var saves = Directory.GetFiles(app.DataFolder)
                .Where(path => !path.EndsWith(SafeFile.PreviousSuffix, StringComparison.Ordinal))
                .ToDictionary(path => path, File.ReadAllBytes);
            foreach (string path in saves.Keys)
            {
                File.Delete(path + suffix);
                obstruct(path + suffix);
            }

            // Nor is there room for the journal that would carry the changes over to the next start.
            Directory.CreateDirectory(Path.Join(app.DataFolder, SaveGroup.JournalName));

            game.EnterEndless();
            game.Place("##/##", (4, 4));
            HeroDataManager.Instance.ForceSetUnlockHeroes([2]);
            Assert.Equal(6, UserData.Instance.HighestScore);
            app.Restart();
            game.EnterEndless();

            Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
            Assert.Equal(("##........", 2), (game.Picture, UserData.Instance.HighestScore));
        }
    }
}
