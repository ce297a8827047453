/*
 * Loads a tip by its element's name, fades its text in and reports when it is closed. Show creates
 * the panel, Setup stores the callback, and CloseClick destroys the panel before invoking it.
 */
namespace Tenon.Game;

/// <summary>The card that explains a newly introduced element. Its template brings the words and pictures.</summary>
public sealed class ElementTipPanel : Component
{
    private const float AdaptedMaskRise = 43;

    public Label titleText = null!;
    public Label contentText = null!;
    public Button? closeBtn;
    public Node? maskRect;

    private Action? onCloseClickEvent;
    private Vector2 maskSourcePosition;

    /// <summary>Shows an element's tip under the parent; nothing for an element that has none.</summary>
    public static ElementTipPanel? Show(BlockType element, Node parent)
    {
        // The enum member's name is part of the path: Dice looks for DiceTipPanel. Renaming a
        // member without its template makes Show return null.
        string path = $"Prefabs/UI/PropTip/{element}TipPanel";
        return Resources.Exists(path) ? Resources.Instantiate<ElementTipPanel>(path, parent) : null;
    }

    public void Setup(Action? onClose) => onCloseClickEvent = onClose;

    public void SetText(string title, string content) => (titleText.Text, contentText.Text) = (title, content);

    public void CloseClick()
    {
        this.Destroy();
        onCloseClickEvent?.Invoke();
    }

    /// <summary>
    /// Closes the tip whether the game was won or lost, and the callback still runs.
    /// </summary>
    public void OnFall(bool isWin) => CloseClick();

    protected override void OnWake()
    {
        closeBtn?.OnClick.Add(CloseClick);
        maskSourcePosition = maskRect?.AnchoredPosition ?? default;
        Reg.EventDispatcher.AddEventListener(AppEventType.ADAPTATION_GUIDE, AdaptationMask);
    }

    protected override void OnEnable() => contentText.Faded(0).Node.FadeTo(1, 0.5f);

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.ADAPTATION_GUIDE, AdaptationMask);

    /// <summary>
    /// Measured from the position saved on wake, so a repeated true leaves the mask 43 up rather
    /// than 86, and false puts it back.
    /// </summary>
    private void AdaptationMask(AppEvent evt) =>
        maskRect?.At(maskSourcePosition + new Vector2(0, evt.GetValue<bool>() ? AdaptedMaskRise : 0));
}
