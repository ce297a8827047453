namespace Tenon.Game;

/// <summary>Gives up one crayon in every move that clears a line through it; the crayon colours a plain block.</summary>
public sealed class EhCrayonBox : FixtureHandler
{
    public static readonly IReadOnlyList<BlockColor> Crayons = [BlockColor.Red, BlockColor.Yellow, BlockColor.Blue, BlockColor.Purple];

    /// <summary>The crayons still in the box.</summary>
    public readonly List<BlockColor> randomCrayonColorList = [.. Crayons];

    /// <summary>The block that each crayon out of the box is going to colour.</summary>
    public readonly Dictionary<BlockColor, BlockData> choiceColorDict = [];

    /// <summary>Crayons that the view has yet to send off.</summary>
    private readonly Queue<BlockColor> eliminatedColor = new();

    /// <summary>The block picked by this step's hit.</summary>
    private BlockData? changePlaceHolder;

    public EhCrayonBox(GameCore gameCore, BlockData blockData) : base(gameCore, blockData) => blockData.Life = Crayons.Count;

    public override void OnPreEliminate()
    {
        if (changePlaceHolder != null || (changePlaceHolder = GetFullBlockPos()) == null)
        {
            return;
        }

        changePlaceHolder.isSelect = true;
        blockData.Life--;
    }

    public override void OnHandleComplete()
    {
        if (changePlaceHolder == null)
        {
            return;
        }

        var color = GetRandomColor();
        randomCrayonColorList.Remove(color);
        choiceColorDict[color] = changePlaceHolder;
        eliminatedColor.Enqueue(color);
        changePlaceHolder = null;
        if (blockData.Life == 0)
        {
            CollectAndLeave();
        }
    }

    /// <summary>The next crayon to send off, or none.</summary>
    public BlockColor PopChoice() => eliminatedColor.TryDequeue(out var color) ? color : BlockColor.None;

    /// <summary>Puts a coloured block, under the same cover, in the place of the crayon's target. Null if that is gone.</summary>
    public BlockData? ChangeBlockColorData(BlockColor color)
    {
        if (!choiceColorDict.Remove(color, out var block) || !gameBoard.Holds(block))
        {
            return null;
        }

        var colored = new BlockData(block.X, block.Y, BlockType.RandomColor, block.CoverType, block.CoverLayers);
        colored.RandomColor = color;
        gameCore.Replace(block, colored);
        return colored;
    }

    private BlockColor GetRandomColor() => Kestrun.CollectionHelper.GetRandomItem(randomCrayonColorList);

    private BlockData? GetFullBlockPos() => gameBoard.RecordsOf(BlockType.Normal, CanBeColored).PickOrNone();

    private bool CanBeColored(BlockData block) =>
        (!block.HasCover || block.CoverType == CoverType.Bubble) && !block.isSelect && !IsBlockInMatchedInfo(block);

    private bool IsBlockInMatchedInfo(BlockData block) =>
        gameCore.curMatchInfos?.Exists(match => match.matchBlocks.Contains(block)) ?? false;
}
