/*
 * Draws a resting butterfly on a cell. Figure builds wings and body with a beat of the given
 * length and hands the wings back; here they become coverIcon, so Die greys them and not the body.
 */
namespace Tenon.Game;

public sealed class ButterflyCover : BlockCover
{
    private const float RestingBeatSeconds = 1.8f;

    public override CoverType Kind => CoverType.Butterfly;

    /// <summary>A butterfly that heads upwards and beats its wings.</summary>
    public static Node Figure(float beatSeconds, out Image wings) => new Node("Butterfly")
        .Add(wings = CellArt.Picture("butterfly_wings"), CellArt.Picture("butterfly_body"))
        .Carrying(new Animator(new Clip("Beat", beatSeconds).Looping()
            .ScaleX(wings, (0, 1f), (beatSeconds * 0.5f, 0.95f), (beatSeconds * 0.75f, 0.5f), (beatSeconds, 1f))));

    [Template(ElementsGenerator.Covers + nameof(CoverType.Butterfly))]
    private void Build() => Add(Figure(RestingBeatSeconds, out coverIcon).Scaled(0.92f));
}
