/*
 * Builds the timer bomb's cell from its icon, ring, count and burning fuse.
 */
namespace Tenon.Game;

public sealed partial class BlockTimerBomb
{
    [Template(ElementsGenerator.Cells + nameof(BlockType.TimerBomb))]
    private void Build()
    {
        var spark = CellArt.Picture("bomb_fuse").At(33, 35);
        lifeText = new Label("", 40).Sized(56).At(0, -2).Tinted(Color.Hex(0xFFD34E));
        bombCircle = CellArt.Picture("bomb_ring").Node.Hidden();
        BuildOnWood("bomb", bombCircle, lifeText, spark);

        spark.Attach(new Animator(new Clip("Burn", 0.4f).Looping().Scale(spark, (0, 1f), (0.2f, 0.65f), (0.4f, 1f))));
        // One clip scales the ring and the count, so they swell in step, peaking at 0.35 of its
        // 0.7 seconds.
        bombCircle.Attach(new Animator(new Clip("Warn", 0.7f).Looping()
            .Scale(bombCircle, (0, 0.88f), (0.35f, 1.06f), (0.7f, 0.88f))
            .Scale(lifeText, (0, 1f), (0.35f, 1.18f), (0.7f, 1f))));
    }
}
