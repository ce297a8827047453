/*
 * Builds the things that travel over the board. The star, the paint and the note are plain nodes
 * that their caller has to move. The templates go through Flying, so they stay until they are
 * given back, and the rocket and the butterfly carry a FishFlyAnim that steers them.
 */
namespace Tenon.Game;

public static partial class ElementEffects
{
    public static Node FlyingStar() => new Node().Add(new Particles(Trail("fx/spark", 34, Gold, Cream)), CellArt.Picture("star"));

    public static Node FlyingPaint(PaintColorType color) =>
        new Node().Add(new Particles(Trail("fx/dot", 22, ColorOf(color.Lower()))), CellArt.Picture("paint_" + color.Lower()));

    public static Node FlyingNote() => new Node().Add(CellArt.Picture("note").Scaled(0.85f));

    [Template(Folder + IceTrail)]
    private static BaseEffect FlyingFrost() => Flying(
        new Particles(Trail("fx/spark", 34, Frost, Color.White)),
        new Image("fx/glow").Sized(80).Tinted(Frost),
        CellArt.Picture("snowflake"));

    /// <summary>
    /// The picture is turned by 90 degrees because FishFlyAnim expects a figure that heads upwards.
    /// </summary>
    [Template(Folder + RocketFlight)]
    private static BaseEffect FlyingRocket() =>
        Flying(new Particles(Trail("fx/smoke", 40, Gold, Color.Hex(0xFF7A1C), Color.White)), CellArt.Picture("rocket_shot").Rotated(90))
            .Carrying(new FishFlyAnim());

    [Template(Folder + ButterflyFlight)]
    private static BaseEffect FlyingButterfly() =>
        Flying(new Particles(Trail("fx/spark", 22, Frost, Color.Hex(0xFFB1E0))), ButterflyCover.Figure(0.25f, out _))
            .Carrying(new FishFlyAnim());
}
