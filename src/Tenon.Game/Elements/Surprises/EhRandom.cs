/*
 * Once cleared, the block draws a weighted kind, checks it against the level's list and puts a new
 * record, perhaps iced, into its emptied cell. The allowed kinds are worked out on the first draw
 * and kept. If the cell is already taken, nothing is drawn and randomData stays as it was.
 */
namespace Tenon.Game;

/// <summary>A mystery block, which leaves another element in its cell when it is cleared.</summary>
public sealed class EhRandom(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData)
{
    private List<BlockType>? randomBlockType;

    /// <summary>What it left behind.</summary>
    public BlockData? randomData { get; private set; }

    public override void OnEliminateComplete() => RandomBlockType();

    public void RandomBlockType()
    {
        // A dice in the same match may have jumped into the cell.
        if (gameBoard.GetPlaceholder(blockData.X, blockData.Y) is not { IsEmpty: true })
        {
            return;
        }

        var kind = DrawKind();
        // Rolls 0 to 4 give no ice, 5 to 8 one layer, 9 two.
        int ice = kind == BlockType.FixedBlock ? 0 : Chance.Rules.Range(0, 10) switch
        {
            <= 4 => 0,
            <= 8 => 1,
            _ => 2,
        };
        randomData = new BlockData(blockData.X, blockData.Y, kind, ice > 0 ? CoverType.Ice : CoverType.None, ice);
        gameBoard.AddBlock(randomData.X, randomData.Y, randomData, null);
    }

    private BlockType DrawKind()
    {
        randomBlockType ??= AllowedKinds();
        // The upper bound is exclusive: 11% SpecialBlock, 15% TimerBomb, and 37% each for Normal
        // and Star.
        var kind = Chance.Rules.Range(0, 100) switch
        {
            <= 10 => BlockType.SpecialBlock,
            <= 25 => BlockType.TimerBomb,
            _ => Chance.Rules.Range(0, 2) == 0 ? BlockType.Normal : BlockType.Star,
        };
        if (!randomBlockType.Contains(kind))
        {
            kind = randomBlockType[Chance.Rules.Range(0, randomBlockType.Count)];
        }

        // Coming last, this also turns a listed Star into Normal unless the level targets stars.
        return kind == BlockType.Star && !gameCore.levelInfo.IsContainsTarget(BlockType.Star) ? BlockType.Normal : kind;
    }

    private List<BlockType> AllowedKinds()
    {
        var listed = gameCore.levelInfo.TypesForRandomBlock;
        if (listed == null)
        {
            Log.Info("Random block type error!!!");
        }

        var kinds = listed?.FindAll(kind => kind != BlockType.Magnet) ?? [];
        // Normal keeps the list from being empty, which the indexed draw needs; FindAll made a new
        // list, so the level's stays unchanged.
        if (!kinds.Contains(BlockType.Normal))
        {
            kinds.Add(BlockType.Normal);
        }

        return kinds;
    }
}
