namespace Tenon.Game;

/// <summary>
/// The home page's count of lives, with the time until the next one. The time moves on the recovery countdown's own tick, as the
/// lives dialog's does, so the two never tell different seconds.
/// </summary>
public sealed class EnergyGroup : Component
{
    private readonly Label countText = Kit.Number("", 44).Outlined(Theme.Edge(Tone.Berry)).At(0, 4);
    private readonly Label timeText;

    public EnergyGroup()
    {
        var counter = Kit.Counter("ui/heart", out timeText, width: 270).Named("Lives");
        counter.Find("Icon")!.Add(countText);
        Add(Kit.Pressable(counter, OnClick));
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFirstFrame()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNT_CHANGE, Refresh);
        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNTDOWN_CHANGE, OnTick);
        Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_LANGUAGE, Refresh);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.ENERGY_COUNT_CHANGE, Refresh);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.ENERGY_COUNTDOWN_CHANGE, OnTick);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_LANGUAGE, Refresh);
    }

    private static void OnClick()
    {
        FirebaseAnalyticsUtil.SendUserEvent("Energy_entry_home");
        if (EnergyManager.Instance.IsHeartsFull())
        {
            TipController.Instance.ShowTip(LocalizedText.Text("lives_full_tip"));
        }
        else
        {
            EnergyDialog.ShowDialog();
        }
    }

    private void OnTick(AppEvent appEvent) => Show(appEvent.GetValue<int>());

    private void Refresh(AppEvent? _ = null) => Show(EnergyManager.Instance.GetHeartCountingTimeLeft());

    /// <summary>A count above the most that recovery gives, a new player's gift, is told as lives rather than as full.</summary>
    private void Show(int secondsLeft)
    {
        var lives = EnergyManager.Instance;
        countText.Text = $"{lives.Hearts}";
        timeText.Text = lives.Hearts > EnergyManager.MaxHeartCount ? LocalizedText.Text("lives")
            : lives.IsHeartsFull() ? $" {LocalizedText.Text("lives_full")}"
            : EnergyCountDown.Format(secondsLeft);
    }
}
