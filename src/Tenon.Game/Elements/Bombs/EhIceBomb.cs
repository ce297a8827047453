/*
 * Counting and freezing are separate steps: OnWidgetCombined lowers the life and sets isBomb, and
 * OnHandleComplete acts on it. BlockIceBomb then reads the list of frozen blocks.
 */
namespace Tenon.Game;

/// <summary>Counts the pieces down, and at zero breaks and freezes some plain blocks.</summary>
public sealed class EhIceBomb : ClearableHandler
{
    public const int StartLife = 5;

    private const int FrozenBlocks = 3;
    private const int MostLayers = 2;

    private bool isBomb;

    public EhIceBomb(GameCore gameCore, BlockData blockData) : base(gameCore, blockData) => blockData.Life = StartLife;

    /// <summary>The blocks that it froze; null until it goes off.</summary>
    public List<BlockData>? randomIceBlockData { get; private set; }

    /// <summary>
    /// Under a cover the count stands still, as the decrement is not reached.
    /// </summary>
    public override void OnWidgetCombined() => isBomb = !blockData.HasCover && --blockData.Life <= 0;

    public override void OnHandleComplete()
    {
        if (isBomb)
        {
            RandomBornIce();
        }
    }

    private void RandomBornIce()
    {
        gameCore.TakeOff(blockData);
        // Blocks picked here are marked isSelect, so a later draw passes over them while the mark
        // stands.
        var candidates = gameBoard.BareBlocks().FindAll(block => !block.isSelect);
        Kestrun.CollectionHelper.Shuffle(candidates);
        randomIceBlockData = [.. candidates.Take(FrozenBlocks)];
        foreach (var block in randomIceBlockData)
        {
            block.isSelect = true;
            // The upper bound is exclusive, so this gives 1 or 2 layers.
            gameCore.LayCover(block, CoverType.Ice, Chance.Rules.Range(1, MostLayers + 1));
        }
    }
}
