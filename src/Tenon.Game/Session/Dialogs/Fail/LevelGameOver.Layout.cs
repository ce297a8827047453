/*
 * Lays out the fail panel and fills the fields that the rest of the class works with. Show runs
 * Build before it pops the panel in and before Init writes the heading, so these fields are null
 * until then.
 */
namespace Tenon.Game;

public sealed partial class LevelGameOver
{
    private Node frameImage = null!;
    private Node mainButtonContainer = null!;
    /// <summary>
    /// Starts empty; ShowGoals adds an icon for each goal still incomplete.
    /// </summary>
    private Node target = null!;
    private Node hardLevelTag = null!;
    private Label levelTxt = null!;

    private void Build() => Add(frameImage = Kit.Panel(900, 1280,
        Kit.Card(780, 890,
            Buddy.Create(Mood.Sad).Scaled(0.85f).At(0, 235),
            Kit.Text("", 64, Theme.Alarm).Localized("level_failed").Sized(700, 90).At(0, 40),
            Kit.Slot(740, 390,
                Kit.Body("still_missing", height: 64, size: 42).At(0, 148),
                target = Kit.Row(gap: 27.5f).At(0, -36)).At(0, -226)).At(0, 80),
        Kit.Ribbon(levelTxt = Kit.Title()).At(0, 604),
        Kit.CloseButton(OnClose).At(406, 610),
        hardLevelTag = LevelScreens.HardTag().At(14, 742),
        mainButtonContainer = Kit.Group(Kit.Button("retry", Tone.Leaf, RetryLevels, 520, 170, "retry")).At(0, -485)).Node);
}
