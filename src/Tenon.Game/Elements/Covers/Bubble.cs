/*
 * Draws a bubble that wobbles at rest and leaves a pop effect behind when it is hit.
 */
namespace Tenon.Game;

public sealed class Bubble : BlockCover
{
    private const float PopSeconds = 3f;

    private readonly Template bubblePre = new("BubblePop", ElementEffects.BubblePop);

    public override CoverType Kind => CoverType.Bubble;

    public override void ShowEliminateEffect()
    {
        // Put under the board, not under the cover, because OnEliminate may recycle the cover
        // straight afterwards.
        var pop = bubblePre.Instantiate(BoardZone.Instance).Scaled(CellArt.ScaleFor(levelData));
        pop.Position = Node.Position;
        pop.DestroyAfter(PopSeconds);
    }

    [Template(ElementsGenerator.Covers + nameof(CoverType.Bubble))]
    private void Build()
    {
        Add(coverIcon = CellArt.Picture("bubble"));
        // Width and height swing in opposite directions, so the bubble squashes and stretches
        // instead of growing.
        this.Attach(new Animator(new Clip("Idle", 2.4f).Looping()
            .ScaleX(coverIcon, (0, 1.03f), (1.2f, 0.97f), (2.4f, 1.03f))
            .ScaleY(coverIcon, (0, 0.97f), (1.2f, 1.03f), (2.4f, 0.97f))));
    }
}
