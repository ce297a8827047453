/*
 * Makes saves fail as on a full disk and checks that play goes on, old saves stay whole and the
 * player is told. Failure comes in two ways: a directory put where a save needs to create a file,
 * or an exception thrown from the SaveStepped hook. Deleting the directory gives the disk room
 * again, and the following run of six seconds leaves time for the save to be tried again. The
 * tests are marked LinuxFact.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class FullDiskTests
{
    /// <summary>Stands where a save's temporary file would be made, and can't be replaced by a file.</summary>
    private static void Obstruct(string path) => Directory.CreateDirectory(path);

    /// <summary>Takes no byte of what is written, as a full disk does once a file has been made.</summary>
    private static void RefuseBytes(string path, SaveStep step)
    {
        // Only this step throws, when the temporary file exists but its content has not been kept.
        // Other steps pass, so the failure falls in the middle of a write.
        if (step == SaveStep.TemporaryWritten)
        {
            throw new IOException($"No space left on device : '{path}'");
        }
    }

    [LinuxFact]
    public void WhicheverStepOfAWriteFailsTheGamePlaysOnAndItsOldSavesStayWhole()
    {
        (string? Suffix, SaveStepped? Refusal)[] steps =
        [
            (SafeFile.TemporarySuffix, null),
            (null, RefuseBytes),
            (SafeFile.PreviousSuffix, null),
        ];
        // One round for each point of failure: the temporary file can't be made, its bytes are
        // refused, or the previous copy can't be put aside. Each has a fresh game, since the
        // obstacles stay in its folder.
        foreach (var (suffix, refusal) in steps)
        {
            using var game = TestGame.StartEndless();
            TestApp app = game.App;
            game.Place("##", (0, 0));
            app.Restart();
            app.Runtime.Preferences.Save();
            // Previous copies are left out, as the third round replaces them with directories and
            // only the current saves are compared.
            var saves = Directory.GetFiles(app.DataFolder)
                .Where(path => !path.EndsWith(SafeFile.PreviousSuffix, StringComparison.Ordinal))
                .ToDictionary(path => path, File.ReadAllBytes);
            foreach (string path in suffix is null ? [] : saves.Keys.ToArray())
            {
                // A file of that name would make CreateDirectory throw, so it goes first; deleting
                // one that isn't there does nothing.
                File.Delete(path + suffix);
                Obstruct(path + suffix);
            }

            // Adding null changes nothing, so the rounds that work by directories need no case of
            // their own.
            app.Runtime.SaveStepped += refusal;

            // Nor is there room for the journal that would carry the changes over to the next start.
            Directory.CreateDirectory(Path.Join(app.DataFolder, SaveGroup.JournalName));

            game.EnterEndless();
            game.Place("##/##", (4, 4));
            HeroDataManager.Instance.ForceSetUnlockHeroes([2]);
            // The score in memory is 2 + 4 = 6. None of it can be stored, so after the restart the
            // best is 2 again and the board holds only the first piece.
            Assert.Equal(6, UserData.Instance.HighestScore);
            app.Restart();
            game.EnterEndless();

            Assert.All(saves, save => Assert.Equal(save.Value, File.ReadAllBytes(save.Key)));
            Assert.Equal(("##........", 2), (game.Picture, UserData.Instance.HighestScore));
        }
    }

    [LinuxFact]
    public void WhileTheDiskIsFullThePlayerIsToldOnceAndWhenItHasRoomAgainTheSessionIsSaved()
    {
        using var game = TestGame.StartEndless();
        TestApp app = game.App;
        game.Place("##", (0, 0));
        List<string> toasts = [];
        app.Stepped += () =>
        {
            // A toast stays up for many frames, so it is noted only when it differs from the last
            // one noted. A warning repeated after another message would still be added and fail
            // the test.
            if (TipController.Instance.Message is { } message && message != toasts.LastOrDefault())
            {
                toasts.Add(message);
            }
        };
        string[] full = [.. Directory.GetFiles(app.DataFolder).Select(path => path + SafeFile.TemporarySuffix)];
        Array.ForEach(full, Obstruct);

        game.Place("##/##", (4, 4));
        string played = game.Picture;
        UserData.Instance.AddCoins(50);
        HeroDataManager.Instance.ForceSetUnlockHeroes([2]);
        app.Run(12);
        Array.ForEach(full, Directory.Delete);
        app.Run(6);
        // A kill gives no chance to save on the way out, so what is found next was stored during
        // the six seconds since the room came back.
        app.Restart(killed: true);
        game.EnterEndless();

        Assert.Equal((played, 250), (game.Picture, UserData.Instance.Coins));
        Assert.Equal([2], HeroDataManager.Instance.GetUnlockHeroes());
        Assert.Equal([LocalizedText.Text("saving_failed"), LocalizedText.Text("saving_works")], toasts);
    }

    [LinuxFact]
    public void ClosingWhileSavesFailAsksFirstAndThePlayerMayStayOrQuitAnyway()
    {
        using TestApp app = TestApp.Start(highestLevel: 3);
        string full = Path.Combine(app.DataFolder, PreferenceStore.FileName + SafeFile.TemporarySuffix);
        Obstruct(full);
        // Leaves a change that needs storing, so that a save is tried and fails in the second that
        // follows.
        UserData.Instance.AddCoins(5);
        app.Run(1);

        foreach ((string button, bool quits) in new[] { ("stay", false), ("quit", true) })
        {
            app.Runtime.RequestClose();
            app.Step();
            Assert.False(app.Runtime.QuitRequested);
            app.WaitFor<ConfirmQuitDialog>();
            Assert.Contains(LocalizedText.Text("quit_unsaved_text"), app.Texts());

            app.Click(button);
            app.Run(1);
            // After stay the dialog is gone and the game runs on. After quit the request is set
            // while a dialog is still on top.
            Assert.Equal((quits, !quits), (app.Runtime.QuitRequested, Dialog.Top is null));
        }
    }

    [LinuxFact]
    public void AnOpenQuitQuestionSaysWhetherSavesFailAsTheyBeginToFailAndWorkAgain()
    {
        using TestApp app = TestApp.Start(highestLevel: 3);
        ConfirmQuitDialog.ShowDialog();
        app.WaitFor<ConfirmQuitDialog>();
        Assert.Contains(LocalizedText.Text("quit_game_text"), app.Texts());

        string full = Path.Combine(app.DataFolder, PreferenceStore.FileName + SafeFile.TemporarySuffix);
        Obstruct(full);
        UserData.Instance.AddCoins(5);
        app.Run(1);
        Assert.Contains(LocalizedText.Text("quit_unsaved_text"), app.Texts());

        // The dialog stays open throughout, so its text has to follow the saves both ways without
        // being shown anew.
        Directory.Delete(full);
        app.Run(6);
        Assert.Contains(LocalizedText.Text("quit_game_text"), app.Texts());
    }

    [LinuxFact]
    public void AnEndlessGameThatEndsWhileTheDiskIsFullDoesNotComeBackWhenItHasRoom()
    {
        using TestApp app = TestApp.Bare();
        string full = Path.Join(app.DataFolder, GameModel.Ten + GameDataSave.SaveFileName + SafeFile.TemporarySuffix);
        Obstruct(full);
        Assert.False(GameDataSave.WriteData(new ChallengeLevelData { Score = 5 }, GameModel.Ten));

        // The game ends while its failed write may still be waiting to be tried again. Clearing
        // must drop that write too, or the board would come back once there is room.
        GameDataSave.DataClear(GameDataSave.SaveFileName, GameModel.Ten);
        Directory.Delete(full);
        app.Run(6);

        Assert.Null(GameDataSave.LoadSavedChallengeData(GameModel.Ten));
        Assert.False(app.Runtime.Saves.IsFailing);
    }
}
