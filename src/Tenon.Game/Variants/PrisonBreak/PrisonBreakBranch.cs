namespace Tenon.Game;

/// <summary>Open a way from every prisoner to the manhole, within the moves, without opening one for the police.</summary>
public sealed class PrisonBreakBranch : BranchPlay
{
    public const int FailOutOfMoves = 0;
    public const int FailCaught = 1;
    private const int addMoves = 10;

    public readonly List<BlockData> polices = [];

    /// <summary>The prisoners still on the board.</summary>
    public readonly List<BlockData> prisoneres = [];

    /// <summary>The way that the last search found.</summary>
    public List<BoardPlaceHolder>? resultPath;

    /// <summary>The policeman who can reach a prisoner.</summary>
    public BlockData? resultPolice;

    public int failType;

    private readonly GameBoard board;
    private readonly PathSearch search;
    private readonly BlockData? exitDoor;

    public PrisonBreakBranch(GameCore gameCore, LevelInfo levelInfo) : base(gameCore, levelInfo)
    {
        board = gameCore.gameBoard;
        search = new PathSearch(board);
        var blocks = board.placeHolders.Select(holder => holder.blockData).OfType<BlockData>().ToList();
        polices.AddRange(blocks.Where(block => block.Type == BlockType.Police));
        prisoneres.AddRange(blocks.Where(block => block.Type == BlockType.Prisoner));
        exitDoor = blocks.LastOrDefault(block => block.Type == BlockType.ManholeCover);
    }

    private bool IsRunning => gameCore.gameState == MGameState.Running;

    public static T? GetBaseBlock<T>(BlockData record) where T : BaseBlock =>
        BoardZone.Instance.GetBlockByRowColumn(record.X, record.Y) as T;

    /// <summary>Lets out every prisoner who has a free way, unless one of them is caught first.</summary>
    public override bool CheckGameWin()
    {
        if (!IsRunning || CheckBeCatch())
        {
            return false;
        }

        for (int i = prisoneres.Count - 1; i >= 0 && exitDoor != null; i--)
        {
            var prisoner = prisoneres[i];
            resultPath = search.Navigation(prisoner, exitDoor);
            if (resultPath != null)
            {
                prisoneres.RemoveAt(i);
                GetElementHandler<EhPrisoner>(prisoner)?.Escape();
                GetBaseBlock<BlockPrisoner>(prisoner)?.Escape(resultPath, exitDoor, null);
            }
        }

        return prisoneres.Count == 0;
    }

    public override bool CheckGameEnd()
    {
        if (!IsRunning)
        {
            return false;
        }

        bool isCaught = CheckBeCatch();
        failType = isCaught ? FailCaught : FailOutOfMoves;
        return isCaught || limitValue <= 0;
    }

    public override void ResetStateOnRevive()
    {
        if (failType == FailOutOfMoves || limitValue == 0)
        {
            limitValue = Math.Min(levelInfo.branchLimitValue, limitValue + addMoves);
        }

        resultPolice = null;
    }

    /// <summary>
    /// Answers whether the loss being revived was a catch, whose move the panel takes back. The catch is settled then: a later
    /// loss for lack of room must not undo a move too.
    /// </summary>
    public bool SettleCatch()
    {
        bool wasCaught = failType == FailCaught;
        failType = FailOutOfMoves;
        return wasCaught;
    }

    public bool CheckBeCatch()
    {
        foreach (var police in polices)
        {
            foreach (var prisoner in prisoneres)
            {
                resultPath = search.Navigation(police, prisoner);
                if (resultPath != null)
                {
                    resultPolice = police;
                    return true;
                }
            }
        }

        return false;
    }

    public void PoliceShift()
    {
        foreach (var police in polices)
        {
            // The view is found by the record's cell, so it has to be in hand before the record moves.
            var view = GetBaseBlock<BlockPolice>(police);
            GetElementHandler<EhPolice>(police)?.Shift();
            view?.Shift();
        }
    }

    public void PrisonerShift()
    {
        foreach (var prisoner in prisoneres)
        {
            var view = GetBaseBlock<BlockPrisoner>(prisoner);
            GetElementHandler<EhPrisoner>(prisoner)?.Shift();
            view?.Shift();
        }
    }

    private T? GetElementHandler<T>(BlockData record) where T : ElementHandler => board.GetElementHandler(record) as T;
}
