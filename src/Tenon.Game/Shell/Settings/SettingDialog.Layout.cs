/*
 * Lays out the settings panel and joins its controls to SettingDialog's handlers. Build also sets
 * the fields those handlers use: the two switches, the login button and the version label.
 */
namespace Tenon.Game;

public sealed partial class SettingDialog
{
    private const float RowWidth = 660;
    private const float RowHeight = 136;

    /// <summary>
    /// The five rows take 5 times 136 plus four gaps of 4, which is 696 in height. The login and
    /// logout buttons share one place, and the version label carries a button so that taps on it
    /// reach OnTestClick.
    /// </summary>
    [Template(DialogUtil.Folder + nameof(SettingDialog))]
    private void Build() => BuildPanel(900, 1440, Kit.Title("settings"), Kit.CloseButton(Back),
        Kit.Card(780, 1170,
            Switch("music", MusicOnClick, out musicButton).At(-170, 450),
            Switch("sound", SoundOnClick, out soundButton).At(170, 450),
            Kit.Column(gap: 4,
                Kit.Button("language", Tone.Amber, OnLanguageClick, RowWidth, RowHeight, "globe"),
                Kit.Button("rate_us", Tone.Amber, OnRateUsClick, RowWidth, RowHeight, "star"),
                Kit.Button("feedback", Tone.Amber, OnFeedbackClick, RowWidth, RowHeight, "mail"),
                Kit.Button("share", Tone.Amber, OnShareClick, RowWidth, RowHeight, "share"),
                Kit.Button("data_sync", Tone.Sky, OnDataSyncClick, RowWidth, RowHeight, "cloud")).At(0, -68),
            LoginButton = LoginButton.Create().At(0, -490),
            LogOutButton.Create().At(0, -490)).At(0, 15),
        versionTxt = Kit.Heading(size: Theme.SmallSize).Named("Version").At(0, -626).Carrying(new Button(OnTestClick)));

    /// <summary>
    /// The button goes back through the out parameter, so that the handlers can redraw it later.
    /// </summary>
    private static Node Switch(string key, Action onClick, out KitButton button) =>
        Kit.Group(button = Kit.IconButton(key, Tone.Leaf, onClick, 170), Kit.Body(key, 300, 60, 42).Named("Caption").At(0, -112));
}
