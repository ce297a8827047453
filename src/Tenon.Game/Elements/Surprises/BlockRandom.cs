/*
 * Shows a surprise block until it is removed. EliminateBody then plays the effect and brings up
 * the view of the record in the rule's randomData, or reverts this view when there is none.
 */
namespace Tenon.Game;

public sealed class BlockRandom : BaseBlock
{
    private EhRandom? handler;

    public override void EliminateBody(MatchType matchType)
    {
        ShowEffect(ElementEffects.Surprise);
        if (handler?.randomData is { } successor)
        {
            ShowSuccessor(blockData, successor);
        }
        else
        {
            RevertSelf();
        }
    }

    protected override void BindRule() => handler = FindRule<EhRandom>();

    [Template(ElementsGenerator.Cells + nameof(BlockType.Random))]
    private void Build() => BuildTile("random");
}
