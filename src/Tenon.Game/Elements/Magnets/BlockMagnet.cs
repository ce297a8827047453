/*
 * Shows a magnet with a spark between its poles, lit by Init and put out by OnEndAnim.
 */
namespace Tenon.Game;

public sealed class BlockMagnet : BaseBlock
{
    /// <summary>The spark between the poles.</summary>
    private Node shandian = null!;

    public override void Init()
    {
        base.Init();
        shandian.SetActive(true);
    }

    public override void OnEndAnim()
    {
        base.OnEndAnim();
        shandian.SetActive(false);
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Magnet))]
    private void Build()
    {
        BuildOnWood("magnet", shandian = CellArt.Picture("magnet_spark").Node);
        // The fade drops to 0.1 at 1 and 1.2 seconds, so the spark blinks twice in each loop of
        // 1.5.
        shandian.Attach(new Animator(new Clip("Flicker", 1.5f).Looping()
            .Fade(shandian, (0.9f, 1f), (1f, 0.1f), (1.1f, 1f), (1.2f, 0.1f), (1.3f, 1f))));
    }
}
