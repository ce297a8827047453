namespace Tenon.Game;

/// <summary>Launches the board's chains: after a placement, for a re-check of some cells, and for a hero's skill.</summary>
public sealed class Eliminator : BaseEliminator
{
    private GameCore gameCore = null!;
    private BoardZone boardZone = null!;

    public bool HasUnstartedStep => UnstartedAction is EliminateLogicAction;

    // An older chain would roll, deal or judge a board that holds the new piece with its lines still standing.
    protected override bool IsHeld => boardZone.IsPieceLanding;

    public void Setup(GameCore core, BoardZone zone)
    {
        gameCore = core;
        boardZone = zone;
        Reset();
    }

    /// <summary>Clears whatever matches through the given cells. Labels and coins appear on the last of them.</summary>
    public void CheckAndEliminate(List<BoardPlaceHolder>? allHintPlaces, OperationInfo? operation, bool isRollEnd)
    {
        var anchor = allHintPlaces is [.., var last] ? AnchorAt(last.x, last.y) : Node;
        operation ??= new OperationInfo { operationIndex = [.. (allHintPlaces ?? []).ToBlocks().Select(block => (block.X, block.Y))] };
        var action = new EliminateLogicAction(gameCore, boardZone, isRollEnd, operation, anchor);
        if (UnstartedAction is EliminateLogicAction replaced)
        {
            // Two launches in a frame make one logical step. It must still test the lines that the first one filled.
            operation.operationIndex = [.. operation.operationIndex.Union(replaced.operationInfo.operationIndex)];
            ReplaceUnstarted(action);
        }
        else
        {
            Launch(action);
        }
    }

    public void CheckExistMatches(List<(int x, int y)> positions) => CheckAndEliminate(
        [.. positions.Select(cell => gameCore.gameBoard.GetPlaceholder(cell.x, cell.y)).OfType<BoardPlaceHolder>()],
        new OperationInfo { operationIndex = positions },
        isRollEnd: false);

    /// <summary>Shows a skill whose cells the rules have already cleared.</summary>
    public void HeroEliminate(List<MatchInfo> matchInfos, List<HandleEliminateInfo>? eliminateInfos)
    {
        var blocks = matchInfos.Find(match => match.matchBlocks.Count > 0)?.matchBlocks;
        var anchor = blocks?[blocks.Count / 2] is { } middle ? AnchorAt(middle.X, middle.Y) : Node;
        Launch(new EliminateUIAction(gameCore, boardZone, eliminateInfos ?? [], anchor));
    }

    private Node AnchorAt(int x, int y) => boardZone.GetUIWood(x, y)?.Node ?? Node;
}
