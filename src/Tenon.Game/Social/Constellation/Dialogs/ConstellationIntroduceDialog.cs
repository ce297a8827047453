/*
 * Presents the event with its two badges, a text and the time left. Build creates the countdown
 * label, Show starts EventCountdown on it, and the close button stops the countdown after closing.
 * IsShowEvents tells whether the introduction is still due, and a true answer uses it up.
 */
namespace Tenon.Game;

/// <summary>Introduces the constellation event, once.</summary>
public sealed class ConstellationIntroduceDialog : Dialog
{
    private const string FirstShowKey = "constellation_is_first_show";

    private Label countDownTxt = null!;

    public static bool IsEventsOpen() => EventsManager.Instance.IsEventStarted(EventsType.Constellation);

    /// <summary>True the first time that it is asked while the event runs.</summary>
    public static bool IsShowEvents()
    {
        // An unset key reads as 1, so a new player still has the introduction to come. While the
        // event is not running, the chance is left unspent.
        if (!IsEventsOpen() || Prefs.GetInt(FirstShowKey, 1) != 1)
        {
            return false;
        }

        Prefs.SetInt(FirstShowKey, 0);
        return true;
    }

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog()
    {
    }

    public override void Show()
    {
        base.Show();
        EventCountdown.Start(EventsType.Constellation, countDownTxt);
    }

    private void OnClickPlay() => Close();

    private void OnClickClose()
    {
        Close();
        EventCountdown.Stop();
    }

    [Template(DialogUtil.Folder + nameof(ConstellationIntroduceDialog))]
    private void Build() => BuildPanel(920, 1160, Kit.Title("constellation_title"), Kit.CloseButton(OnClickClose),
        Kit.Card(800, 780,
            new Image(ConstellationAssetManager.GetConstellationEvent("swan")).At(-140, 220),
            new Image(ConstellationAssetManager.GetConstellationEvent("whale")).At(140, 220),
            Kit.Body("constellation_text", 700, 300).At(0, -80),
            EventCountdown.Pill(out countDownTxt).At(0, -305)).At(0, 66),
        Kit.Button("play", Tone.Leaf, OnClickPlay).At(0, -440));
}
