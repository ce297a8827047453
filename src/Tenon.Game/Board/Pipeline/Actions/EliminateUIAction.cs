/*
 * Walks the matches in order, collecting their hit actions in one list while a recorder notes each
 * match's type. If the list has entries, the zone's eliminator gets the series and the action to
 * run on completion, and this action returns null. Otherwise the completion action is returned
 * directly.
 */
namespace Tenon.Game;

/// <summary>Turns what a pass did to the model into one action for each cell, cover and decor that was hit.</summary>
public sealed class EliminateUIAction(GameCore core, BoardZone zone, List<HandleEliminateInfo> infos, Node coinsTransform)
    : BaseAction(core, zone)
{
    private readonly List<IAction> eliminateActions = [];
    /// <summary>
    /// The cell actions and the completion action hold this same list: the first add views as they
    /// run, the last reads them. Passing a copy would leave it empty.
    /// </summary>
    private readonly List<(BaseBlock View, BlockData Record)> eliminatedBaseBlocks = [];

    public override IAction? Do()
    {
        var recorder = new EliminationRecorder();
        foreach (var info in infos)
        {
            boardZone.OnMatchBlocksComplete(info.matchInfo);
            HandleSingleEliminateInfo(info);
            recorder.AddContext(info.matchInfo.matchType, delay: 0);
        }

        if (eliminateActions.Count == 0)
        {
            // With no target and no view list, the completion step shows no labels and plays no
            // impact sound.
            return new EliminateCompleteAction(gameCore, boardZone, infos, recorder, null, null);
        }

        boardZone.eliminator.AddSeriesActions(eliminateActions);
        boardZone.eliminator.SetCompleteAction(
            new EliminateCompleteAction(gameCore, boardZone, infos, recorder, coinsTransform, eliminatedBaseBlocks));
        return null;
    }

    private void HandleSingleEliminateInfo(HandleEliminateInfo info)
    {
        var matchType = info.matchInfo.matchType;
        // Only a magnet match yields a delay, which all of its actions then share.
        var delay = matchType == MatchType.Magnet ? new MagnetEliminator().DoEliminate(info, null, boardZone) : 0;

        // A barrel is listed as a neighbour and again as cleared or uncovered, but it was hit only once.
        var struck = info.eliminatedBlocks.Union(info.neighborBlocks).Except(info.coverBlocks);
        // With A and B eliminated, B and C neighbours and C a cover, struck is A and B, while C
        // gets only its cover action.
        BaseAction[] actions =
        [
            .. info.eliminatedDecors.Select(decor => new DoEliminateDecorAction(gameCore, boardZone, decor)),
            .. info.coverBlocks.Select(block => new DoEliminateCoverAction(gameCore, boardZone, info, block, eliminatedBaseBlocks)),
            .. struck.Select(block => new DoEliminateAction(gameCore, boardZone, info, block, eliminatedBaseBlocks)),
        ];
        foreach (var action in actions)
        {
            action.SetTimeDelay(delay);
            eliminateActions.Add(action);
        }

        Reg.EventDispatcher.DispatchEvent(AppEventType.EliminateSuccess, 1, matchType);
    }
}
