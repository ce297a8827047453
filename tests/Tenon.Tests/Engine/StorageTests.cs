/*
 * Exercises saving at two levels: SafeFile, which replaces one file and keeps a previous copy, and
 * the app's Saves, which writes several files as one step through a journal. Failures are staged
 * by creating a directory at a file's temporary name, which makes the write fail until the
 * directory is deleted. Reopening the app then shows what the disk really holds, and running it
 * for six seconds gives a refused save time to be tried again. Preferences take part in the same
 * steps, so many tests check coins beside the save.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class StorageTests : IDisposable
{
    private const string SaveName = "save";

    /// <summary>A save of an older version, which the current one replaces.</summary>
    private const string OlderSuffix = ".old";

    /// <summary>
    /// Both names are registered because a journal that names a file outside the game's own is set
    /// aside at the start.
    /// </summary>
    private readonly TestApp app = TestApp.Bare(configure: options => options with { SavedFileNames = [.. options.SavedFileNames, SaveName, SaveName + OlderSuffix] });

    private string Save => Path.Combine(app.DataFolder, SaveName);

    public void Dispose() => app.Dispose();

    /// <summary>Saves 100 coins with a board that the disk refuses, so that the step stops with its journal written.</summary>
    /// <returns>What stands in the board's way; deleting it lets the disk take the board.</returns>
    private DirectoryInfo SaveThatReachesOnlyTheJournal(string board)
    {
        // The directory blocks only this file's temporary name, so the journal can still be
        // written. Save returns false although the step is already recorded there, together with
        // the coins that were set but not yet saved.
        DirectoryInfo obstacle = Directory.CreateDirectory(Save + SafeFile.TemporarySuffix);
        Prefs.SetInt("coins", 100);
        Assert.False(app.Runtime.Saves.Save((Save, System.Text.Encoding.UTF8.GetBytes(board))));
        return obstacle;
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWhole()
    {
        Assert.True(SafeFile.WriteText(Save, "first"));
        // New text goes to the temporary name first, so the failure comes before the old file is
        // touched.
        Directory.CreateDirectory(Save + SafeFile.TemporarySuffix);

        Assert.False(SafeFile.WriteText(Save, "second"));
        Assert.Equal("first", File.ReadAllText(Save));
    }

    [Fact]
    public void DamagedFilesAreSetAsideAndThePreviousCopyTakesOver()
    {
        SafeFile.WriteText(Save, "good 1");
        SafeFile.WriteText(Save, "good 2");
        // Two rounds show that recovery leaves the previous copy usable for the next damage, and
        // that the second damaged file is kept beside the first instead of replacing it.
        foreach (string noise in new[] { "noise", "more noise" })
        {
            File.WriteAllText(Save, noise);
            Assert.Equal("good 1", SafeFile.ReadText(Save, text => text.StartsWith("good") ? text : null));
            Assert.Equal("good 1", File.ReadAllText(Save));
        }

        Assert.Equal(["more noise", "noise"], Directory.GetFiles(app.DataFolder, "*.damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ADeletedFileDoesNotComeBackFromItsCopy()
    {
        SafeFile.WriteText(Save, "1");
        // The second write leaves "1" as the previous copy, which a read after the deletion must
        // not take for a file that was lost.
        SafeFile.WriteText(Save, "2");
        SafeFile.Delete(Save);

        Assert.Null(SafeFile.ReadText(Save, text => text));
    }

    [Fact]
    public void PreferencesSurviveAKillOneSecondLaterEvenWhileTheyKeepChanging()
    {
        Prefs.SetString("name", "Zoë");
        Prefs.SetFloat("float", 2);
        Prefs.SetInt("int", -7);
        // A change in each step would put off the save forever if every change restarted the
        // delay. No save is asked for here, so what the reopened app finds was written by the
        // steps alone.
        for (int step = 0; step < RuntimeClock.StepsPerSecond; step++)
        {
            Prefs.SetInt("restless", step);
            app.Step();
        }

        app.Reopen();

        Assert.Equal(("Zoë", 2f, -7), (Prefs.GetString("name"), Prefs.GetFloat("float"), Prefs.GetInt("int")));
        // The type outlives the reload: 2 was stored as a float, so asking for an int gives the
        // fallback of 5.
        Assert.Equal(5, Prefs.GetInt("float", 5));
    }

    [Fact]
    public void AStallDoesNotPutOffTheSave()
    {
        Prefs.SetInt("level", 9);
        // The time slept has to count towards the delay, since only one step follows to notice
        // that the save is due.
        app.Runtime.Clock.Sleep(TimeSpan.FromSeconds(0.9));
        app.Step();
        app.Reopen();

        Assert.Equal(9, Prefs.GetInt("level"));
    }

    [Fact]
    public void PreferencesThatTheDiskRefusedAreWrittenOnceItTakesThem()
    {
        DirectoryInfo obstacle =
            Directory.CreateDirectory(Path.Combine(app.DataFolder, PreferenceStore.FileName + SafeFile.TemporarySuffix));
        Prefs.SetInt("level", 9);
        Prefs.Save();
        obstacle.Delete();
        // Nothing changes after the refusal, so the value reaches the disk only if the app tries
        // again by itself.
        app.Run(6);
        app.Reopen();

        Assert.Equal(9, Prefs.GetInt("level"));
    }

    /// <summary>
    /// The damage is an empty file, one cut off in mid-key, a root that is no object, and a value
    /// of a kind that preferences do not hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 9, \"na")]
    [InlineData("[1]")]
    [InlineData("{\"level\": [9]}")]
    public void UnreadablePreferencesFallBackOnTheSaveBefore(string damage)
    {
        // Saving twice makes the file with 8 the previous copy of the one with 9, so 8 is what
        // recovery must find.
        foreach (int level in new[] { 8, 9 })
        {
            Prefs.SetInt("level", level);
            Prefs.Save();
        }

        File.WriteAllText(Path.Combine(app.DataFolder, PreferenceStore.FileName), damage);
        app.Reopen();

        Assert.Equal(8, Prefs.GetInt("level"));
    }

    /// <summary>The file says nothing of types, so the damage shows only when the game reads the key, after it has saved.</summary>
    [Theory]
    [InlineData("\"356\"")]
    [InlineData("{\"float\": \"356\"}")]
    public void AValueOfTheWrongTypeSetsTheFileAsideAndTheCopyThatTheLaunchFoundTakesOver(string coins)
    {
        string preferences = Path.Combine(app.DataFolder, PreferenceStore.FileName);
        File.WriteAllText(preferences + SafeFile.PreviousSuffix, """{"coins": 356, "level": 26}""");
        File.WriteAllText(preferences, $$"""{"coins": {{coins}}, "level": 27}""");
        app.Reopen();
        // This save comes before the bad value is read, and must not cost the good copy that the
        // launch found. Coins and level then come from that copy, while the win set since the
        // launch stays on top.
        Prefs.SetInt("wins", 1);
        Prefs.Save();

        Assert.Equal((356, 26, 1), (Prefs.GetInt("coins"), Prefs.GetInt("level"), Prefs.GetInt("wins")));
        app.Reopen();
        Assert.Equal((356, 26, 1), (Prefs.GetInt("coins"), Prefs.GetInt("level"), Prefs.GetInt("wins")));
        Assert.Contains("\"356\"", File.ReadAllText(preferences + SafeFile.DamagedSuffix));
    }

    /// <summary>The JSON writer throws for a text longer than it takes, so such a file could be read but never written again.</summary>
    [Theory]
    [InlineData("""{"name": "123456789"}""")]
    [InlineData("""{"123456789": "1"}""")]
    public void AFileThatHoldsATextTooLongToWriteBackIsDamaged(string tooLong)
    {
        // With a limit of 8, the nine characters are one too many, as a value or as a key, while
        // the eight in the previous copy just fit. The files are written after the app starts, so
        // the test relies on preferences being loaded at the first read.
        using var small = TestApp.Bare(configure: options => options with { LongestStoredText = 8 });
        string preferences = Path.Combine(small.DataFolder, PreferenceStore.FileName);
        File.WriteAllText(preferences + SafeFile.PreviousSuffix, """{"name": "12345678"}""");
        File.WriteAllText(preferences, tooLong);

        Assert.Equal("12345678", Prefs.GetString("name"));
        Assert.Equal(tooLong, File.ReadAllText(preferences + SafeFile.DamagedSuffix));
    }

    [Fact]
    public void AStepThatReachedOnlyTheJournalIsReadAsSavedAndFinishedOnceTheDiskTakesIt()
    {
        string journal = Path.Combine(app.DataFolder, SaveGroup.JournalName);
        SafeFile.WriteText(Save, "board 1");
        DirectoryInfo obstacle = SaveThatReachesOnlyTheJournal("board 2");
        app.Reopen();

        // While the obstacle stands, the file itself still holds board 1. Reading through Saves
        // gives the journal's board 2, so the game sees the step as done.
        Assert.Equal(("board 1", 100), (File.ReadAllText(Save), Prefs.GetInt("coins")));
        Assert.Equal("board 2", app.Runtime.Saves.Read(Save, System.Text.Encoding.UTF8.GetString));

        obstacle.Delete();
        // This start can finish the step: it writes the board and then removes the journal, which
        // has nothing left to deliver.
        app.Reopen();
        Assert.Equal(("board 2", false), (File.ReadAllText(Save), File.Exists(journal)));
        Assert.Equal(100, Prefs.GetInt("coins"));
    }

    [Fact]
    public void AChangeOfSeveralSavesReachesTheDiskInOneWriteAtItsEnd()
    {
        string preferences = Path.Combine(app.DataFolder, PreferenceStore.FileName);
        // The starting value makes the final check for emptiness fail if the action never ran.
        string[] early = ["not looked"];
        bool saved = app.Runtime.Saves.SaveAsOne(() =>
        {
            Prefs.SetInt("coins", 100);
            Prefs.Save();
            // The inner group must not write when it ends. Both files are looked for after it,
            // while the outer group is still open.
            app.Runtime.Saves.SaveAsOne(() => app.Runtime.Saves.Save((Save, "board"u8.ToArray())));
            early = [.. new[] { preferences, Save }.Where(File.Exists)];
        });
        app.Reopen();

        Assert.True(saved);
        Assert.Empty(early);
        Assert.Equal(("board", 100), (File.ReadAllText(Save), Prefs.GetInt("coins")));
    }

    [Fact]
    public void AChangeThatThrowsHoldsNoSaveAfterIt()
    {
        // Either call left open by the exception would hold back the save below, and the board
        // would not be on the disk when it is read.
        Assert.Throws<InvalidOperationException>(() => app.Runtime.Saves.SaveAsOne(() => throw new InvalidOperationException()));
        Assert.Throws<InvalidOperationException>(() => app.Runtime.Saves.Gather(() => throw new InvalidOperationException()));

        Assert.True(app.Runtime.Saves.Save((Save, "board"u8.ToArray())));
        Assert.Equal("board", File.ReadAllText(Save));
    }

    [Fact]
    public void AFileThatTakesAnothersPlaceInOneStepIsOnTheDiskBeforeTheOtherGoes()
    {
        string older = Save + OlderSuffix;
        SafeFile.WriteText(older, "board");
        bool olderStood = false;
        // The handler notes whether the older file still exists when the new one is about to be
        // written, and keeps a single sighting. Deleting first would leave a moment with no board
        // on the disk.
        app.Runtime.Writing += (path, _) => olderStood |= path == Save && File.Exists(older);
        app.Runtime.Saves.Gather(() =>
        {
            app.Runtime.Saves.Save((Save, "board"u8.ToArray()));
            app.Runtime.Saves.Delete(older);
        });

        Assert.Equal((true, false, "board"), (olderStood, File.Exists(older), File.ReadAllText(Save)));
    }

    [Fact]
    public void AFileThatTakesAnothersPlaceButIsRefusedLeavesTheOtherOnTheDiskUntilItIsWritten()
    {
        string older = Save + OlderSuffix;
        SafeFile.WriteText(older, "board");
        DirectoryInfo obstacle = Directory.CreateDirectory(Save + SafeFile.TemporarySuffix);
        app.Runtime.Saves.Gather(() =>
        {
            app.Runtime.Saves.Save((Save, "board"u8.ToArray()));
            app.Runtime.Saves.Delete(older);
        });

        // The disk and the group disagree on purpose: the older file stays as the only written
        // board, while Exists already answers as if it were deleted. The retry writes the new file
        // and then removes the old one.
        Assert.Equal((true, false), (File.Exists(older), app.Runtime.Saves.Exists(older)));
        obstacle.Delete();
        app.Run(6);
        Assert.Equal((false, "board"), (File.Exists(older), File.ReadAllText(Save)));
    }

    [Fact]
    public void AFileDeletedWhileAJournalStillNamesItStaysDeleted()
    {
        DirectoryInfo obstacle = SaveThatReachesOnlyTheJournal("board 2");
        obstacle.Delete();

        // The journal still holds board 2 for this file, so the deletion has to outweigh that
        // entry at the next start. The coins from the same step must still arrive.
        Assert.True(app.Runtime.Saves.Delete(Save));
        app.Reopen();
        Assert.Equal((false, 100), (File.Exists(Save), Prefs.GetInt("coins")));
    }

    [Fact]
    public void AJournalThatCannotBeFinishedAtTheStartIsAFailingSaveTriedAgain()
    {
        DirectoryInfo obstacle = SaveThatReachesOnlyTheJournal("board 2");
        // The obstacle is still there, so the start cannot finish the journal and has to report
        // it. The retry then works without another reopening.
        app.Reopen();
        Assert.True(app.Runtime.Saves.IsFailing);

        obstacle.Delete();
        app.Run(6);
        Assert.Equal(("board 2", false), (File.ReadAllText(Save), app.Runtime.Saves.IsFailing));
    }

    [Fact]
    public void WhatAHeldChangeHasSavedReadsAsSavedBeforeItsEnd()
    {
        SafeFile.WriteText(Save, "old");
        string? read = null;
        app.Runtime.Saves.SaveAsOne(() =>
        {
            app.Runtime.Saves.Save((Save, "new"u8.ToArray()));
            // The read happens inside the action, when the disk still holds "old", so it has to be
            // answered from what the group is holding.
            read = app.Runtime.Saves.Read(Save, System.Text.Encoding.UTF8.GetString);
        });

        Assert.Equal(("new", "new"), (read, File.ReadAllText(Save)));
    }

    [Fact]
    public void AFileDeletedWhileTheDiskRefusesEverythingStaysDeletedOnceItTakesWritesAgain()
    {
        DirectoryInfo file = SaveThatReachesOnlyTheJournal("board 1");
        // With the journal's temporary name blocked too, neither board 2 nor the deletion can be
        // recorded, and the journal on the disk still names board 1.
        DirectoryInfo journal = Directory.CreateDirectory(Path.Combine(app.DataFolder, SaveGroup.JournalName) + SafeFile.TemporarySuffix);
        Assert.False(app.Runtime.Saves.Save((Save, "board 2"u8.ToArray())));

        // Delete reports failure because nothing reached the disk, yet reads must already treat
        // the file as gone.
        Assert.False(app.Runtime.Saves.Delete(Save));
        Assert.Null(app.Runtime.Saves.Read(Save, System.Text.Encoding.UTF8.GetString));

        file.Delete();
        journal.Delete();
        // The retry has to carry the deletion past the old journal, or reopening would bring board
        // 1 back. The coins recorded beside it are kept.
        app.Run(6);
        app.Reopen();
        Assert.Equal((false, false, 100), (File.Exists(Save), app.Runtime.Saves.IsFailing, Prefs.GetInt("coins")));
    }
}
