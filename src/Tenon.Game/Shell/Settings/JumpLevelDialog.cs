/*
 * Takes a typed level number, checks that the level loads, stores it as both the current and the
 * highest level, tops up the coins and enters the game. Build sets the input field that
 * OnRenameClick reads when the button is pressed.
 */
using System.Globalization;

namespace Tenon.Game;

/// <summary>The testers' way to any level, with a full purse.</summary>
public sealed class JumpLevelDialog : Dialog
{
    private const int TesterCoins = 99_999_999;

    private TextField nameInputField = null!;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(JumpLevelDialog));

    /// <summary>
    /// A closed dialog, text that is no whole number, or a level that yields no data ends the call
    /// with nothing stored.
    /// </summary>
    private void OnRenameClick()
    {
        // The level is loaded before anything is stored: every later start would try a stored number again.
        if (isClosed || !int.TryParse(nameInputField.Text, CultureInfo.InvariantCulture, out int level)
            || InitLevelHelper.Instance.GetLevelInfo(level, true, LevelNodeType.MainNode) == null)
        {
            return;
        }

        KVStorage.SetInt("Test_CurrentLevel", level);
        KVStorage.SetBool("Test_IsTestMode", true);
        Reg.isEditorTest = true;
        KVStorage.Flush();
        CPlayerPrefs.SetInt(GameDefine.CUR_MAIN_LEVEL, level);
        CPlayerPrefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, level);
        CPlayerPrefs.Save();
        // Adds only the shortfall: a purse of 500 gets 99,999,499, and a fuller one is left alone.
        if (UserData.Instance.Coins < TesterCoins)
        {
            UserData.Instance.AddCoins(TesterCoins - UserData.Instance.Coins);
        }

        MainLevels.ReturnToMainLine();
        Reg.EventDispatcher.DispatchEvent(AppEventType.Select_Level, level);
        LoadSceneUtil.GoToGame(TranslateType.ForceEnter);
        Close();
    }

    [Template(DialogUtil.Folder + nameof(JumpLevelDialog))]
    private void Build() => BuildPanel(900, 620, Kit.Title("jump_level"), Kit.CloseButton(Close),
        Kit.Card(780, 250, nameInputField = Kit.Field("level_number")).At(0, 65),
        Kit.Button("ok", Tone.Leaf, OnRenameClick).At(0, -170));
}
