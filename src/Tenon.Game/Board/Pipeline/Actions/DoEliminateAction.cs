namespace Tenon.Game;

/// <summary>Shows one hit on a cell and sends its goal icons on their way.</summary>
public class DoEliminateAction : BaseAction
{
    protected readonly HandleEliminateInfo handleEliminateInfo;
    protected readonly BlockData blockData;

    private readonly List<(BaseBlock View, BlockData Record)> eliminatedBaseBlocks;
    private readonly EliminateInterceptor? eliminateInterceptor;

    public DoEliminateAction(
        GameCore core, BoardZone zone, HandleEliminateInfo info, BlockData block, List<(BaseBlock, BlockData)> eliminated)
        : base(core, zone)
    {
        handleEliminateInfo = info;
        blockData = block;
        eliminatedBaseBlocks = eliminated;
        eliminateInterceptor = zone.ViewOf(block)?.Get<EliminateInterceptor>();
        SetTimeDelay(eliminateInterceptor?.interceptTime ?? 0);
    }

    public override IAction? Do()
    {
        // Looked up only now, and by record: during the delay the view may have been recycled or a piece put in its cell.
        var baseBlock = boardZone.ViewOf(blockData);
        Hit(baseBlock);
        if (baseBlock != null && handleEliminateInfo.eliminatedBlocks.Contains(blockData))
        {
            eliminatedBaseBlocks.Add((baseBlock, blockData));
        }

        boardZone.FlyGoals(handleEliminateInfo.coverGoals.Where(goal => goal.blockData == blockData));
        boardZone.FlyGoals(handleEliminateInfo.elementGoals.Where(goal => goal.blockData == blockData));
        eliminateInterceptor?.Detach();
        return null;
    }

    protected virtual void Hit(BaseBlock? view) => view?.OnEliminate(handleEliminateInfo.matchInfo.matchType);
}
