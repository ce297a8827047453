namespace Tenon.Game;

/// <summary>Marks a button that is switched off while the tutorial dialog is open.</summary>
public sealed class GuideInteractable : Component
{
    protected override void OnEnable() => Reg.EventDispatcher.AddEventListener(AppEventType.GUIDE_INTERACTABLE, SetInteractable);

    protected override void OnDisable() => Reg.EventDispatcher.RemoveEventListener(AppEventType.GUIDE_INTERACTABLE, SetInteractable);

    private void SetInteractable(AppEvent evt) => this.Get<Button>()?.Interactable = evt.GetValue<bool>();
}
