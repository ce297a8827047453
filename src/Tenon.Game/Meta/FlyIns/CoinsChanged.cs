namespace Tenon.Game;

/// <summary>Keeps a label on the player's coins as they fly in.</summary>
/// <param name="coinText">Without one, the label on the component's own node.</param>
public sealed class CoinsChanged(Label? coinText = null) : Component
{
    public void ChangeCoinNum(AppEvent? _ = null) => (coinText ??= this.Get<Label>())?.Text = $"{CoinsInFlight.Shown}";

    protected override void OnWake()
    {
        ChangeCoinNum();
        Reg.EventDispatcher.AddEventListener(AppEventType.ADD_COINS, ChangeCoinNum);
    }

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.ADD_COINS, ChangeCoinNum);
}
