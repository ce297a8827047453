/*
 * Compares the game's model with what is drawn, and returns one sentence for each mismatch. The
 * check runs from the model to the views, cell by cell, and then back from the views to the model,
 * so that both missing and leftover views show up. Decors and goal counters are compared
 * separately, and GoalLedger adds what is out of balance since its own last clean check. Because
 * the ledger carries state from one call to the next, the calls for one game form a sequence,
 * while the other checks look only at the present moment.
 */
namespace Tenon.Tools;

/// <summary>
/// What must hold once a move has settled: every record has exactly one visible view with the right cover, nothing else is
/// drawn on the board, the goal counters agree with the model, and nothing that a goal counts has left the board uncounted.
/// </summary>
public static class BoardCheck
{
    public static IEnumerable<string> Problems(MainGameController session)
    {
        var zone = session.boardZone;

        // A lost level drops its covers and a won one is swept clean, the model before the views.
        var isSwept = session.IsEndDialogShown && (!zone.GameCore.isGameWin || zone.GameCore.gameBoard.elementHandlers.Count == 0);
        // The ledger does its check as soon as this method is called, whereas the other checks are
        // iterators that read the board when the result is enumerated. On a swept board the ledger
        // is not consulted, so its snapshot stays as it was.
        return isSwept
            ? CounterProblems(session)
            : CellProblems(zone).Concat(DecorProblems(zone)).Concat(CounterProblems(session)).Concat(GoalLedger.Problems(zone.GameCore));
    }

    private static IEnumerable<string> CellProblems(BoardZone zone)
    {
        var board = zone.GameCore.gameBoard;
        // Lookups rather than dictionaries, since a record drawn twice must be reported, not
        // throw, and a missing key yields an empty list.
        var drawn = zone.woodParentRect.FindAll<BaseBlock>().ToLookup(view => view.blockData);
        // Only covers parented directly to the board; those on a block are reached through its
        // view's Covers.
        var drawnCovers = zone.woodParentRect.FindAll<BlockCover>()
            .Where(view => view.Node.Parent == zone.woodParentRect)
            .ToLookup(view => view.BlockData);
        foreach (var cell in board.placeHolders)
        {
            var record = cell.blockData?.Owner;
            var registered = zone.GetBlockByRowColumn(cell.x, cell.y);
            // The order of the cases matters: a leftover view is caught before a null record
            // passes, and an empty cell that still has a record is held to its cover alone.
            var problem = record switch
            {
                _ when cell.IsEmpty && registered != null => $"is empty but holds the view of {registered.blockData.GetBlockName()}",
                null => null,
                _ when cell.blockData!.X != cell.x || cell.blockData.Y != cell.y => $"holds {record.GetBlockName()}",
                { Type: BlockType.PuzzleBorder, Y: < EhPuzzleBorder.FirstPictureRow } => null,
                _ when cell.IsEmpty => CoverProblem(record, [.. drawnCovers[record]]),
                _ => ViewProblem(zone, record, [.. drawn[record]], registered),
            };
            if (problem != null)
            {
                yield return $"Cell ({cell.x}, {cell.y}) {problem}.";
            }
        }

        // The way back: a view whose record no longer stands in its own cell is missed by the loop
        // above.
        foreach (var record in drawn.Select(views => views.Key).Concat(drawnCovers.Select(views => views.Key)))
        {
            if (board.GetPlaceholder(record.X, record.Y)?.blockData != record)
            {
                yield return $"{record.GetBlockName()} is drawn but is not on the board.";
            }
        }
    }

    private static string? ViewProblem(BoardZone zone, BlockData record, List<BaseBlock> views, BaseBlock? registered)
    {
        if (views is not [var view])
        {
            return $"shows its {record.Type} {views.Count} times";
        }

        var halfTile = zone.tarvelWidth / 2f;
        // A block of several cells is drawn at their centre: one of 2 by 2 sits half a tile right
        // of and half a tile below its record's cell.
        var sizeOffset = record.IsMoreSpaceBlock ? new Vector2(record.SizeW - 1, 1 - record.SizeH) * halfTile : Vector2.Zero;
        // What remains should be near zero; up to a quarter of a tile is tolerated below.
        var offset = zone.woodParentRect.WorldToLocal(view.Node.Position) - zone.WoodPosArr[record.X, record.Y] - sizeOffset;
        return view switch
        {
            // The cells of a jigsaw piece stay with their piece.
            _ when registered != view && record.Type != BlockType.PuzzleShape => $"does not list the view of its {record.Type}",
            _ when view.Node.Alpha <= 0 || view.Node.Scale.X == 0 => $"has an invisible {record.Type}",
            _ when offset.Length() > halfTile / 2 => $"has its {record.Type} drawn {offset} off",
            _ => CoverProblem(record, [.. view.Covers.Where(cover => cover.Node.IsActive)]),
        };
    }

    /// <summary>
    /// A second cover is a fault even if one of the two matches.
    /// </summary>
    private static string? CoverProblem(BlockData record, List<BlockCover> covers) => covers switch
    {
        [] when !record.HasCover => null,
        [var cover] when record.HasCover && cover.Kind == record.CoverType && cover.layers == record.CoverLayers => null,
        _ => $"has {record.CoverType} x{record.CoverLayers} but shows [{string.Join(' ', covers.Select(c => (c.Kind, c.layers)))}]",
    };

    private static IEnumerable<string> DecorProblems(BoardZone zone)
    {
        var expected = zone.GameCore.gameBoard.decorPlaceHolders
            .Where(cell => cell.HasDecor && !cell.decorData!.IsAssociatedBlock)
            .Select(cell => (cell.x, cell.y, cell.decorData!.Layers))
            .Order();
        var drawn = zone.woodParentRect.FindAll<BlockDecor>()
            .Select(view => (view.DecorData.X, view.DecorData.Y, view.layers))
            .Order();
        // Both sides are sorted, so drawing order is irrelevant but a duplicate or a wrong layer
        // count still shows.
        if (!expected.SequenceEqual(drawn))
        {
            yield return $"The decors are [{string.Join(' ', expected)}] but [{string.Join(' ', drawn)}] are drawn.";
        }
    }

    private static IEnumerable<string> CounterProblems(MainGameController session)
    {
        // A score target has a display of its own, and the walker of a jigsaw arrives long after the win.
        var widgets = session.mainGameUIController.Goals;
        foreach (var widget in widgets.Where(w => w.goal.type is not (BlockType.HighScore or BlockType.GrannyAndWC)))
        {
            // Overshooting leaves nothing: 12 counted of 10 gives 0, not -2.
            var left = Math.Max(0, widget.goal.total - widget.goal.currentCount);
            // A hidden text reads as 0, so it passes only when the goal is met.
            var shown = widget.goalTxt.Node.IsActive ? widget.goalTxt.Text : "0";
            if (shown != left.ToString())
            {
                yield return $"The {widget.goal.type} counter shows {shown}, with {left} left.";
            }
        }
    }
}
