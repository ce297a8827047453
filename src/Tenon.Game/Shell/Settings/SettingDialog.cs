/*
 * Runs the settings panel: its handlers flip the sound switches, open other dialogs, call the
 * platform and sync the player's data. While enabled it listens for a language change, which
 * rewrites the version text, and for a login, which decides how the server's data is brought in.
 * The sync button fetches that data for a formally logged-in player and otherwise starts a login.
 */
namespace Tenon.Game;

public sealed partial class SettingDialog : Dialog
{
    private const int TesterTaps = 12;

    private LoginButton LoginButton = null!;
    private KitButton musicButton = null!;
    private KitButton soundButton = null!;
    private Label versionTxt = null!;
    private int clickCount;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(SettingDialog));

    public override void Show()
    {
        base.Show();
        // Besides drawing the switch, this mutes or unmutes the music to match the option.
        CheckBgMusicState();
        CheckEffectState();
    }

    protected override void OnEnable()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_LANGUAGE, UpdateLanguageText);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
        InitSetting();
    }

    /// <summary>
    /// Mirrors OnEnable, so that a disabled dialog does not answer events and enabling it again
    /// does not register twice.
    /// </summary>
    protected override void OnDisable()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_LANGUAGE, UpdateLanguageText);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnLoginSuccess);
    }

    private static void OnRateUsClick()
    {
        ClickSound.Play();
        RateUsDialog.ShowDialog(null);
    }

    private static void OnFeedbackClick()
    {
        ClickSound.Play();
        Reg.PlatformAPI.ContactUs();
    }

    private static void OnShareClick()
    {
        ClickSound.Play();
        Reg.PlatformAPI.ShareGame();
    }

    private static void OnLanguageClick() => LanguageDialog.ShowDialog();

    private void InitSetting()
    {
        versionTxt.Text = $"{LocalizedText.Text("version")}: {Reg.PlatformAPI.GetVersionName()}";
    }

    private void UpdateLanguageText(AppEvent _) => InitSetting();

    private void CheckBgMusicState() => SoundSwitches.ShowMusic(musicButton);

    private void CheckEffectState() => SoundSwitches.ShowSound(soundButton);

    private void Back()
    {
        ClickSound.Play();
        Close();
    }

    private void MusicOnClick() => SoundSwitches.FlipMusic(musicButton);

    private void SoundOnClick() => SoundSwitches.FlipSound(soundButton);

    private void OnDataSyncClick()
    {
        ClickSound.Play(ClickSound.Loud);
        if (!LoginHelper.IsFormalLoggedIn())
        {
            // The dialog stays open: the login's request lives on its button.
            LoginButton.DataSyncLogin();
            return;
        }

        CloudDataManager.Instance.GetServerData();
        Close();
    }

    /// <summary>
    /// A null user gets the tip and nothing more. A first login skips the tip and both sync
    /// branches and is only reported. A returning player gets the server's data at once if
    /// Reg.IsLoginFromSync is set, and otherwise goes through ChooseSyncDataDialog.
    /// </summary>
    private void OnLoginSuccess(AppEvent _)
    {
        var user = LoginHelper.GetLoginUserInfo();
        if (user is not { IsFirstLogin: true })
        {
            TipController.Instance.ShowTip(LocalizedText.Text("login_reward_claimed"));
        }

        if (user == null)
        {
            return;
        }

        if (!user.IsFirstLogin && Reg.IsLoginFromSync)
        {
            CloudDataManager.Instance.GetServerData();
        }
        else if (!user.IsFirstLogin)
        {
            CloudDataManager.Instance.ChooseSyncDataDialog();
        }

        Reg.PlatformAPI.ReportEvent("settings_dialog", "login_success", user.IsFirstLogin);
    }

    /// <summary>
    /// Taps 1 to 11 only count. From the 12th on, each tap checks debug mode, and the count goes
    /// back to zero only when the jump dialog opens.
    /// </summary>
    private void OnTestClick()
    {
        if (++clickCount < TesterTaps || !ConfigController.IsDebugMode())
        {
            return;
        }

        clickCount = 0;
        Close();
        JumpLevelDialog.ShowDialog();
    }
}
