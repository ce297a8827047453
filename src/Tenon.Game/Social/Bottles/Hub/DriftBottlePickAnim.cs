/*
 * Slides its node between its starting place and FarX for as long as it is enabled. The tween
 * never ends by itself, so OnDisable must kill it.
 */
namespace Tenon.Game;

/// <summary>Sways its node to and fro on the waves.</summary>
public sealed class DriftBottlePickAnim : Component
{
    private const float FarX = -120;
    private const float SwaySeconds = 0.5f;

    private Vector2 oriPos;
    private Tween? sequence;

    protected override void OnWake() => oriPos = Node.AnchoredPosition;

    protected override void OnEnable() => sequence = this.SlideXTo(FarX, SwaySeconds).Looped(Tween.Forever, LoopType.Yoyo);

    protected override void OnDisable()
    {
        sequence?.Kill();
        // Puts the node back, so that the next sway starts from the same place and not from where
        // this one stopped.
        this.At(oriPos);
    }
}
