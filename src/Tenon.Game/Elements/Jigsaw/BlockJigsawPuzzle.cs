/*
 * Draws one half of a jigsaw piece, with a glow while its rule sees the matching half beside it.
 * BindRule fetches the rule, Setup turns the picture to its side and puts the glow out, and
 * OnHandleComplete copies the rule's isLight to the glow.
 */
namespace Tenon.Game;

public sealed class BlockJigsawPuzzle : BaseBlock
{
    private Node sunEffect = null!;
    private Node container = null!;
    private EhJigsawPuzzle? handler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        // One picture serves both halves: the right one is mirrored by a scale of -1.
        container.Scaled(blockData.jigsawPuzzleDir == ArrowDirector.Right ? -1 : 1, 1);
        sunEffect.SetActive(false);
    }

    public override void OnHandleComplete()
    {
        if (handler != null)
        {
            SunEffectActive(handler.isLight);
        }
    }

    protected override void BindRule() => handler = FindRule<EhJigsawPuzzle>();

    private void SunEffectActive(bool active)
    {
        // Without this check the effect below would play again after each step.
        if (sunEffect.IsActive == active)
        {
            return;
        }

        sunEffect.SetActive(active);
        // Only the left half shows the effect, so a pair gives one. Half a cell to the right is
        // the seam.
        if (blockData.jigsawPuzzleDir == ArrowDirector.Left)
        {
            ShowEffect(ElementEffects.JigsawClick, Node.LocalToWorld(new Vector2(boardZone.tarvelWidth / 2 / normalScale, 0)));
        }
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.JigsawPuzzle))]
    private void Build()
    {
        sunEffect = CellArt.Picture("jigsaw_glow").Node.Hidden();
        sunEffect.Attach(new Animator(new Clip("Shine", 1.2f).Looping().Fade(sunEffect, (0, 1f), (0.6f, 0.6f), (1.2f, 1f))));
        var half = CellArt.Picture("jigsaw_half");
        BuildOnWood(null, container = new Node("Half").Add(sunEffect, half));
        elementIcon = half;
    }
}
