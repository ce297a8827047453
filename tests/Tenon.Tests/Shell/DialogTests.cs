/*
 * Checks how dialogs open, stack, answer the back key and close, along with the settings,
 * language, level-jump and toast features around them. Each test opens a dialog through its static
 * ShowDialog, finds it with WaitFor or Dialog.Top, clicks by name, and lets time pass with Run or
 * Step before looking at the result. Results are read from shared managers and stores, which
 * Restart reloads where a test is about saving.
 */
namespace Tenon.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestApp app = TestApp.Start(highestLevel: 3);

    /// <summary>
    /// xUnit creates the class anew for each test case, so each gets its own app, already run for
    /// two seconds, and Dispose ends it.
    /// </summary>
    public DialogTests() => app.Run(2);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("yes", "yes", 1)]
    [InlineData("no", "yes", 0)]
    public void OnlyTheFirstAnswerCounts(string first, string second, int expected)
    {
        int confirmed = 0;
        ConfirmDialog.ShowDialog("Sure?", () => confirmed++);
        var dialog = app.WaitFor<ConfirmDialog>();
        // Both buttons are taken from the same dialog and clicked with no run in between, so the
        // second click reaches a dialog that is already closing. "no" followed by "yes" must
        // therefore confirm nothing.
        app.Click(dialog.Find(first)!);
        app.Click(dialog.Find(second)!);
        app.Run(0.5f);

        Assert.Equal(expected, confirmed);
        Assert.False(dialog.IsLive());
    }

    [Fact]
    public void QuittingALevelTwiceCostsOneLife()
    {
        int hearts = EnergyManager.Instance.Hearts;
        QuitDialog.ShowDialog(null);
        var quit = app.WaitFor<QuitDialog>().Find("quit")!;
        // The button is looked up once and kept, so the second click goes to the same node even
        // though the first has already been acted on.
        app.Click(quit);
        app.Click(quit);

        Assert.Equal(hearts - 1, EnergyManager.Instance.Hearts);
    }

    [Fact]
    public void ADialogClosesOnceAndTakesFourTenthsOfASecond()
    {
        var calls = new List<string>();
        ConfirmQuitDialog.ShowDialog();
        var dialog = app.WaitFor<ConfirmQuitDialog>();
        Dialog.AppendCloseCallBack(() => calls.Add("none left"));
        dialog.Close(() => calls.Add("closed"));
        dialog.Close(() => calls.Add("again"));

        // Nothing may be called through step 23, and step 24 closes the dialog: 24 steps at sixty
        // a second make 0.4 seconds. The dialog's own callback comes before the one for the
        // emptied stack, and the callback of the second Close is dropped.
        app.Step(23);
        Assert.Empty(calls);
        app.Step();
        Assert.Equal(["closed", "none left"], calls);
        app.Run(1);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void ClosingALowerDialogLeavesTheUpperOneHoldingTheBackKey()
    {
        SettingDialog.ShowDialog();
        var settings = Dialog.Top!;
        var loading = LoadingDialog.StartLoading();
        // Closes the dialog underneath while the loading dialog lies over it. The stack has to
        // drop the lower entry without changing its top, and Escape must not remove the loading
        // dialog.
        settings.Close();
        app.PressKey(Key.Escape);
        Assert.Same(loading, Dialog.Top);

        ConfirmQuitDialog.ShowDialog();
        // DestroyNow takes the top dialog away without the usual closing, after which
        // CloseAllDialogs must still manage the remaining stack.
        Dialog.Top!.DestroyNow();
        Dialog.CloseAllDialogs();
        app.Run(0.5f);
        Assert.Empty(Scenes.FindAll<Dialog>());
    }

    [Fact]
    public void TheBackKeyClosesDialogsOneAtATimeAndThenAsksToQuit()
    {
        SettingDialog.ShowDialog();
        app.WaitFor<SettingDialog>();
        app.Click("language");
        app.WaitFor<LanguageDialog>();
        app.Click("close");
        app.WaitFor<SettingDialog>(0.1f);

        // The first Escape empties the stack at once, without waiting for the closing to play out;
        // the second finds no dialog and so brings the question about quitting.
        app.PressKey(Key.Escape);
        Assert.Null(Dialog.Top);
        app.PressKey(Key.Escape);
        app.WaitFor<ConfirmQuitDialog>(0.1f);
        app.Click("quit");
        Assert.True(app.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData("en", 0)]
    [InlineData("de", 2)]
    public void PickingALanguageClosesTheChooserAndAnnouncesOnlyAChange(string picked, int announced)
    {
        int heard = 0;
        Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_LANGUAGE, _ => heard++);
        LanguageDialog.ShowDialog();
        var chooser = app.WaitFor<LanguageDialog>();
        app.Click("language_" + picked);
        app.Run(0.5f);

        Assert.Equal((picked, announced), (LanguageManager.Instance.currentLang, heard));
        Assert.False(chooser.IsLive());
    }

    [Fact]
    public void DuringAPageSwitchTheBackKeyActsOnceForTheComingPage()
    {
        LoadSceneUtil.GoToGame(TranslateType.ForceEnter);
        app.Run(1);
        Dialog.CloseAllDialogs();
        app.Run(0.5f);
        LoadSceneUtil.GoToHome(TranslateType.Init);
        LoadSceneUtil.GoToGame(TranslateType.ForceEnter);
        app.Run(0.2f);
        // Pressed 0.2 seconds after two page requests made back to back. Assert.Single fails if
        // the key is lost or answered twice.
        app.PressKey(Key.Escape);

        Assert.IsType<ConfirmQuitDialog>(Assert.Single(Scenes.FindAll<Dialog>()));
    }

    [Fact]
    public void SettingsAreStillThereAfterAKill()
    {
        SettingDialog.ShowDialog();
        app.WaitFor<SettingDialog>();
        app.Click("music");
        app.Click("sound");
        LanguageManager.Instance.SelectLang("de");
        Assert.Contains("Einstellungen", app.Texts());

        // Gives the settings time to reach the disk, because a killed app gets no chance to save
        // on its way out. Music and sound are expected to differ, so mixing up the two would show.
        app.Run(2);
        app.Restart(killed: true);
        Assert.Equal(
            (true, false, "de"), (GameOptions.Instance.IsMusicOn, GameOptions.Instance.IsSfxOn, LanguageManager.Instance.currentLang));
    }

    [Fact]
    public void QuittingSavesWhatWasNeverSaved()
    {
        // Pausing comes before the writes, so a save made on pausing can't contain them and only
        // the ordinary quit can. The same key holds 1 in one store and 2 in the other, which also
        // shows they are separate.
        app.Runtime.SetPaused(true);
        Prefs.SetInt("late", 1);
        KVStorage.SetInt("late", 2);
        app.Restart();

        Assert.Equal((1, 2), (Prefs.GetInt("late", 0), KVStorage.GetInt("late", 0)));
    }

    [Theory]
    [InlineData("0", 3)]
    [InlineData("-5", 3)]
    [InlineData("two", 3)]
    [InlineData("2", 2)]
    public void TheTesterJumpsOnlyToALevelThatExists(string typed, int expected)
    {
        JumpLevelDialog.ShowDialog();
        app.WaitFor<JumpLevelDialog>();
        app.Type(typed);
        app.Click("ok");

        Assert.Equal(expected, Prefs.GetInt(GameDefine.CUR_MAIN_MAX_LEVEL, 0));
        // Ties the coins to the jump in both directions: only the accepted level 2 brings them,
        // and the three refused inputs leave the starting level 3 and no such balance.
        Assert.Equal(expected == 2, UserData.Instance.Coins == 99_999_999);
    }

    [Fact]
    public void ANewerToastReplacesTheOlderOne()
    {
        var finished = new List<string>();
        TipController.Instance.ShowTip("first", () => finished.Add("first"));
        app.Run(0.5f);
        TipController.Instance.ShowTip("second", () => finished.Add("second"));
        // The older text must vanish as soon as the newer one is shown, and its callback is never
        // run.
        Assert.DoesNotContain("first", app.Texts());

        app.Run(1.5f);
        Assert.Equal(["second"], finished);
        Assert.Null(TipController.Instance.Message);
    }

    [Fact]
    public void ClosingAllLeavesNoDialogStandingOutsideTheStack()
    {
        // Closing this dialog opens another from its onClose, so CloseAllDialogs has to cover a
        // dialog that appears while it is closing the rest.
        CharacterListDialog.ShowDialog(onClose: SettingDialog.ShowDialog);
        Dialog.CloseAllDialogs();
        app.Run(0.5f);

        Assert.Empty(Scenes.FindAll<Dialog>());
    }
}
