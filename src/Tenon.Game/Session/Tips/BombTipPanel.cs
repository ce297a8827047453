namespace Tenon.Game;

/// <summary>A tip for a bomb prop: its masks fade in and a hand presses again and again.</summary>
public sealed class BombTipPanel(Node parentRectTransform, Node handPointer, Image handImage, Image[] maskImages) : Component
{
    private const float BeatSeconds = 0.5f;

    /// <summary>Whose first-use key goes with the panel: -1 none, 0 the cross bomb's, otherwise the square bomb's.</summary>
    public int tipType = -1;

    public void SetHandPos(Vector2 point) => handPointer.At(point + parentRectTransform.AnchoredPosition);

    public IEnumerable<Wait> PlayGuideAnim()
    {
        for (bool isPressed = true; ; isPressed = !isPressed)
        {
            yield return Wait.Seconds(BeatSeconds);
            handImage.Sprite = isPressed
                ? SpritesVars.Instance.propGuideHandPressSprite
                : SpritesVars.Instance.propGuideHandNormalSprite;
        }
    }

    protected override void OnEnable() => Array.ForEach(maskImages, mask => mask.FadeTo(1, BeatSeconds));

    protected override void OnDestroy()
    {
        if (tipType >= 0)
        {
            Prefs.SetInt(tipType == 0 ? "FirstPropCrossGuide" : "FirstPropNineGuide", 0);
        }
    }
}
