/*
 * Pops a white glow and yellow rays up from nothing and shrinks them away again, starting by
 * itself on the first frame.
 */
namespace Tenon.Game;

/// <summary>A flash of white and yellow light, played once.</summary>
public sealed class RandomBlockLight : Component
{
    private const float StepSeconds = 0.2f;

    private readonly Image yellow_image = new Image("fx/rays").Sized(150).Tinted(Color.Hex(0xFFD34E)).Scaled(0);
    private readonly Image white_image = new Image("fx/glow").Sized(90).Scaled(0);

    protected override void OnAttach() => Add(white_image, yellow_image);

    /// <summary>
    /// With runs beside the step before it, so both images grow together and then shrink together,
    /// 0.4 s in all.
    /// </summary>
    protected override void OnFirstFrame() => Tween.Sequence(this)
        .Then(white_image.ScaleTo(2, StepSeconds)).With(yellow_image.ScaleTo(1, StepSeconds))
        .Then(white_image.ScaleTo(0, StepSeconds)).With(yellow_image.ScaleTo(0, StepSeconds));
}
