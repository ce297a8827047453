namespace Tenon.Game;

public sealed class BlockRandom : BaseBlock
{
    private EhRandom? handler;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        handler = FindRule<EhRandom>();
    }

    public override void OnCombine()
    {
        base.OnCombine();
        handler = FindRule<EhRandom>();
    }

    public override void EliminateBody(MatchType matchType)
    {
        ShowEffect(ElementEffects.Surprise);
        if (handler?.randomData is { } successor)
            ShowSuccessor(blockData, successor);
        else
            RevertSelf();
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Random))]
    private void Build() => BuildTile("random");
}
