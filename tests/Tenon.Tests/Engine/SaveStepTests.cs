namespace Tenon.Tests;

public sealed class SaveStepTests
{
    /// <summary>
    /// A price in the preferences and what it bought in the key-value file are saved in one step. A kill at any step
    /// that the storage takes, the journal's included, leaves the old pair or the new, never half of one.
    /// </summary>
    [Fact]
    public void ACrashAtAnyStepOfASaveLeavesTheOldOrTheNewWhole()
    {
        using var app = TestApp.Bare();
        Prefs.SetInt("coins", 100);
        KVStorage.SetInt("heroes", 1);
        KVStorage.Flush();
        var steps = new List<string>();
        app.Runtime.SaveStepped += (path, step) => steps.Add($"{step} of {System.IO.Path.GetFileName(path)}");
        var kills = new KillPoints(app);

        Prefs.SetInt("coins", 50);
        KVStorage.SetInt("heroes", 2);
        KVStorage.Flush();

        var found = kills.Read(() => (Prefs.GetInt("coins", 0), KVStorage.GetInt("heroes")));
        Assert.All(found, pair => Assert.True(pair is (100, 1) or (50, 2), $"{pair}"));
        Assert.Contains($"{SaveStep.Replaced} of {SaveGroup.JournalName}", steps);
        Assert.Contains($"{SaveStep.Deleted} of {SaveGroup.JournalName}", steps);
    }
}
