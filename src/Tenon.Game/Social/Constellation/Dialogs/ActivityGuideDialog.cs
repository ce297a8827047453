namespace Tenon.Game;

/// <summary>The tip before the first constellation level. It has no frame of its own, so it comes and goes at once.</summary>
public sealed class ActivityGuideDialog : Dialog
{
    private const string SeenKey = "SHOW_CONSTELLATION_TIP";
    private const string TipPanelPath = "Prefabs/UI/PropTip/ConstellationTipPanel";

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog()
    {
    }

    public override void Show()
    {
        base.Show();
        if (ActivityManager.Instance.currentEventsType != EventsType.Constellation || Prefs.HasKey(SeenKey))
        {
            Close();
            return;
        }

        Resources.Template(TipPanelPath)?.Instantiate<ElementTipPanel>(this).Setup(() =>
        {
            Prefs.SetInt(SeenKey, 1);
            Close();
        });
    }

    [Template(DialogUtil.Folder + nameof(ActivityGuideDialog))]
    private void Build() => BuildShade();
}
