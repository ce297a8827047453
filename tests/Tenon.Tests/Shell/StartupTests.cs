/*
 * Checks what survives from one launch to the next: objects that outlive a scene, and saves whose
 * files are emptied, cut, overwritten or wrongly typed. The file tests first restart normally so
 * that the state is on disk, then alter files in the data folder and restart with killed set,
 * which keeps the running app from saving over the changes. Three stores are told apart by file
 * name: preferences hold the level and coins, the key-value file holds "kept", and the endless
 * save holds the board.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class StartupTests
{
    [Fact]
    public void EachKindOfLoaderMakesItsObjectsOnceAndTheyOutliveTheScene()
    {
        using var app = TestApp.Start(highestLevel: 3);
        // The null stands for an empty slot, which the loader has to pass over. Two loaders share
        // the array, yet only one "Keeper" may exist after the scene change, and the loaders
        // themselves must be gone.
        Template?[] prefabs = [null, new Template("Keeper", () => new Node())];
        Game.Kestrun.DontDestroyLoader.OnRuntimeMethodLoad();
        Scenes.Add(new DontDestroyLoader(prefabs));
        Scenes.Add(new DontDestroyLoader(prefabs));
        LoadSceneUtil.LoadScene(LoadSceneUtil.gameSceneName);
        app.Run(1);

        Assert.Single(Scenes.FindAll<AudioController>());
        Assert.Single(Scenes.Roots, root => root.Name == "Keeper");
        Assert.Empty(Scenes.FindAll<DontDestroyLoader>());
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("halved")]
    [InlineData("noise")]
    public void WithAnyOneFileDamagedTheGameStartsAndKeepsWhatTheOthersHold(string harm)
    {
        using var game = TestGame.StartEndless(profile: () => KVStorage.SetInt("kept", 7));
        var app = game.App;
        game.AddBlocks("###.......");
        app.Restart();
        // Keeps the bytes of each sound file, so every round below begins from the same state.
        var files = Directory.GetFiles(app.DataFolder).ToDictionary(path => path, File.ReadAllBytes);

        foreach (var (path, sound) in files)
        {
            var noise = new byte[sound.Length];
            // The seed is fixed, so the noise is the same on each run and exactly as long as the
            // file it replaces.
            new Chance(1).Fill(noise);
            // Each launch may write files of its own, so the folder is cleared and refilled before
            // one file is damaged. Otherwise the harm from earlier rounds would add up.
            Array.ForEach(Directory.GetFiles(app.DataFolder), File.Delete);
            files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
            File.WriteAllBytes(path, harm switch { "emptied" => [], "halved" => sound[..(sound.Length / 2)], _ => noise });
            app.Restart(killed: true);
            game.EnterEndless();

            var name = Path.GetFileName(path);
            // Each line excuses only the store whose file was damaged. With the preferences
            // damaged the level may be lost, but "kept" and the board must hold; a file that is
            // none of the three excuses nothing.
            Assert.True(name == PreferenceStore.FileName || UserData.Instance.CurMaxLevel == TestGame.DefaultLevelNumber, name);
            Assert.True(name == KeyValueFile.FileName || KVStorage.GetInt("kept") == 7, name);
            Assert.True(name == "Ten" + GameDataSave.SaveFileName || game.Picture == "###.......", name);
        }
    }

    [Fact]
    public void NumbersWrittenAsTextGiveWayToTheSaveBeforeAndOutliveTheNextSaves()
    {
        using var app = TestApp.Start(highestLevel: 26, profile: () => Prefs.SetInt(GameDefine.COINS, 356));
        app.Restart();
        string preferences = Path.Join(app.DataFolder, PreferenceStore.FileName);
        // The sound preferences become the previous copy before the numbers in the main file are
        // put in quotes, so the right values exist only in the copy.
        File.Copy(preferences, preferences + SafeFile.PreviousSuffix, overwrite: true);
        File.WriteAllText(preferences, File.ReadAllText(preferences).Replace("356", "\"356\"").Replace(": 26", ": \"26\""));

        for (int launch = 0; launch < 2; launch++)
        {
            app.Restart(killed: true);
            Assert.Equal((356, 26), (UserData.Instance.Coins, UserData.Instance.CurMaxLevel));
            // Adding a coin and taking it away causes two saves and returns the balance to 356.
            // The second launch thus reads what those saves left, not the files prepared by hand.
            UserData.Instance.AddCoins(1);
            app.Run(2);
            UserData.Instance.AddCoins(-1);
            app.Run(2);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ThePlayerIsToldOnceWhenSavesStartAfreshForWantOfACopyToStandIn(bool withCopies, int notices)
    {
        using var game = TestGame.StartEndless(profile: () => KVStorage.SetInt("kept", 7));
        var app = game.App;
        game.AddBlocks("###.......");
        app.Restart();
        // Removes the copies the app made itself, so that withCopies alone decides whether a store
        // has one to fall back on.
        Array.ForEach(Directory.GetFiles(app.DataFolder, "*" + SafeFile.PreviousSuffix), File.Delete);
        foreach (string name in new[] { PreferenceStore.FileName, KeyValueFile.FileName, "Ten" + GameDataSave.SaveFileName })
        {
            string path = Path.Join(app.DataFolder, name);
            if (withCopies)
            {
                File.Copy(path, path + SafeFile.PreviousSuffix);
            }

            File.WriteAllText(path, "noise");
        }

        string lost = LocalizedText.Text("saving_lost");
        int told = 0;
        bool wasShown = false;
        // Counts appearances, not steps: told grows only when the message is shown now and was not
        // at the step before. A toast shown for ninety steps counts as 1, and a second one after a
        // gap would make it 2. Subscribing before the restart catches a notice given early in the
        // launch.
        app.Stepped += () =>
        {
            bool isShown = TipController.Instance.IsLive() && TipController.Instance.Message == lost;
            told += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        };
        app.Restart(killed: true);
        game.EnterEndless();
        app.Run(3);

        Assert.Equal(notices, told);
        Assert.Equal(withCopies, game.Picture == "###.......");
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void TheTwelfthTapOnTheVersionLetsATesterIntoAnyLevel(int debugMode, bool opens)
    {
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // JSON. The configuration is attached in prepare, before the app starts.
        var native = new ScriptedNativeSide { RemoteConfig = $$"""{"is_debug_mode":{{debugMode}}}""" };
        using var app = TestApp.Start(highestLevel: 2, prepare: native.Attach);
        app.Run(2);
        SettingDialog.ShowDialog();
        app.WaitFor<SettingDialog>();
        for (var tap = 0; tap < 12; tap++)
        {
            // Checked before each tap, so the dialog for jumping may not open during the first
            // eleven.
            Assert.IsType<SettingDialog>(Dialog.Top);
            app.Click("Version");
        }

        Assert.Equal(opens, Dialog.Top is JumpLevelDialog);
        if (opens)
        {
            // As after a side level.
            BranchPlayManager.Instance.ConsignBranchLevelInfo(new BranchLevelInfo { mainLevelId = 11, branchId = 1, branchLevelID = 1 });
            app.Run(0.6f);
            app.Type("4");
            app.Click("ok");
            app.WaitFor<ElementCollectDialog>();
            app.Click("play");
            app.Run(3);
            var session = MainGameController.Instance;
            // Level 4 lies above the highest level of 2, and it must win over the side level noted
            // under main level 11.
            Assert.Equal((4, MGameState.Running), (session.curLevel, session.GameCore.gameState));
        }
    }
}
