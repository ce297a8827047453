/*
 * Builds the pause panel and leaves the changing texts to the rest of the class: Show writes the
 * version, and InitSetting the level and the home caption. The cross and the continue button share
 * one handler with the back key, so all three resume the game alike.
 */
namespace Tenon.Game;

public sealed partial class PauseDialog
{
    private Label levelTxt = null!;
    private Label versionTxt = null!;
    private KitButton musicButton = null!;
    private KitButton soundButton = null!;
    private KitButton retryButton = null!;
    private KitButton homeButton = null!;

    /// <summary>
    /// Built without a caption, because InitSetting picks "quit" or "home" by the kind of game.
    /// </summary>
    private Label homeBtnText => homeButton.Caption;

    /// <summary>
    /// In the lower row, two buttons of 384 and a gap of 12 make 780, the width of the continue
    /// button above.
    /// </summary>
    [Template(DialogUtil.Folder + nameof(PauseDialog))]
    private void Build() => BuildPanel(900, 1190, Kit.Title("paused"), Kit.CloseButton(OnContinueClick),
        Kit.Card(780, 570,
            Kit.Column(gap: 0,
                levelTxt = Kit.Body(height: 90, size: Theme.HeadingSize),
                Buddy.Create(Mood.Asleep).Scaled(0.8f).Sized(280)).At(0, 60),
            musicButton = Kit.IconButton("music", Tone.Leaf, MusicOnClick, 150).At(-270, -130),
            soundButton = Kit.IconButton("sound", Tone.Leaf, SoundOnClick, 150).At(270, -130),
            Kit.Body("music", 220, 56, 38).Named("Caption").At(-270, -232),
            Kit.Body("sound", 220, 56, 38).Named("Caption").At(270, -232)).At(0, 195),
        mainButtonContainer = Kit.Group(
            Kit.Button("continue", Tone.Leaf, OnContinueClick, 780, 170, "play").At(0, 80),
            Kit.Row(gap: 12,
                homeButton = Kit.Button(null, Tone.Berry, GoHome, 384, 140, "home").Named("home"),
                retryButton = Kit.Button("retry", Tone.Amber, RetryLevels, 384, 140, "retry")).At(0, -86)).At(0, -290),
        versionTxt = Kit.Heading(size: Theme.SmallSize).Named("Version").At(0, -500));
}
