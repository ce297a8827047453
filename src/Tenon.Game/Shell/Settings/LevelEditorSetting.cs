/*
 * Offers a folder button, which stores the chosen path in the preferences, and a jump button,
 * which opens JumpLevelDialog. SetVisible switches the component and both buttons together.
 */
namespace Tenon.Game;

/// <summary>A level designer's two buttons. It hides as it wakes, and the game never shows it.</summary>
public sealed class LevelEditorSetting : Component
{
    public const string PREF_LEVEL_FILE_DIR = "level_files_dir";

    private Button folder = null!;
    private Button jump = null!;

    /// <summary>
    /// Without a folder picker the press does nothing, and the preference is written only from the
    /// picker's callback.
    /// </summary>
    public static void ChooseLevelFileDir() =>
        Runtime.Find<IFolderPicker>()?.Pick("Choose level file folder", path => Prefs.SetString(PREF_LEVEL_FILE_DIR, path));

    public static void JumpLevel() => JumpLevelDialog.ShowDialog();

    public void SetVisible(bool isVisible)
    {
        this.SetActive(isVisible);
        folder.SetActive(isVisible);
        jump.SetActive(isVisible);
    }

    /// <summary>
    /// Build must have set both buttons by now, as SetVisible uses them.
    /// </summary>
    protected override void OnWake() => SetVisible(false);

    [Template("Prefabs/LevelEditorSetting")]
    private void Build() => Add(Kit.Row(gap: 20,
        folder = Kit.Button("level_folder", Tone.Wood, ChooseLevelFileDir),
        jump = Kit.Button("jump_level", Tone.Wood, JumpLevel)));
}
