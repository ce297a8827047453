/*
 * Holds the rules of two variants, each in a method that returns early for other levels.
 * CheckPrison works out where the prisoners can walk and asks that police and manhole lie beyond
 * it, and that a revive can undo whatever happens. CheckJigsaw takes the cells free of border as
 * the gap and asks that the pieces, laid on their hints, fill it without overlap. Both work on
 * sets of cells and report through Require.
 */
namespace Tenon.Tools;

// Prison breaks and jigsaws.
public sealed partial class LevelRules
{
    /// <summary>A revive offers this many moves, and gives no more than the limit.</summary>
    private const int ReviveMoves = 10;

    private void CheckPrison()
    {
        var prisoners = level.CellsOf(BlockType.Prisoner);
        if (level.branchType != BranchType.PrisonBreak)
        {
            Require(
                prisoners == UInt128.Zero && Count(BlockType.Police) == 0,
                "branchType", "police and prisoners belong in a PrisonBreak");
            return;
        }

        // Doors are blocks and so count as filled, but prisoners can pass them, so they are added
        // back.
        var walkable = (Grid.All & ~level.FilledCells()) | level.CellsOf(BlockType.Door);
        // Police and the manhole are blocks themselves, so the flood does not enter them. Taking
        // the neighbours of the flooded area shows whether one stands right beside it.
        var inReach = prisoners.Flood(walkable).Neighbours();
        Require(Count(BlockType.ManholeCover) == 1, "AllBlock", "there is exactly one manhole");
        // Exactly one goal is allowed, and its total must equal the number of cells that hold
        // prisoners.
        Require(
            level.Goals is [{ type: BlockType.Prisoner } goal] && goal.total == prisoners.Count(),
            "Goals", "the one goal is all the prisoners");
        Require(!inReach.Meets(level.CellsOf(BlockType.Police)), "AllBlock", "the police start walled off");
        Require(!inReach.Meets(level.CellsOf(BlockType.ManholeCover)), "AllBlock", "the manhole starts walled off");
        Require(level.branchLimitValue >= ReviveMoves, "branchLimitValue", $"is at least {ReviveMoves}");
        Require(
            !Rolls && level is { ElementTypes: [], AllDecors: [] } && level.AllBlock.TrueForAll(CanBeUndone),
            "AllBlock", "nothing moves, counts down or rolls, as a revive could not undo it");

        static bool CanBeUndone(BlockData block) => !block.HasCover && block.Type
            is BlockType.Normal or BlockType.FixedBlock or BlockType.Police or BlockType.Prisoner or BlockType.Door
            or BlockType.ManholeCover;
    }

    private void CheckJigsaw()
    {
        // Other variants leave without a breach. A jigsaw of the wrong width records one and
        // leaves too, as the rules below rely on that width.
        if (level.branchType != BranchType.Puzzle || !Require(level.Width == JigsawMaker.Width, "Width", "a jigsaw is 10 wide"))
        {
            return;
        }

        var (pieces, border) = (level.FixedWidgets, level.CellsOf(BlockType.PuzzleBorder));
        var (scenery, gap) = (CellSets.Area(0, 0, level.Width, EhPuzzleBorder.FirstPictureRow), Grid.All & ~border);
        Require(level.IsFixedWidget, "IsFixedWidget", "is set in a jigsaw");
        Require(level.Goals is [{ type: BlockType.GrannyAndWC, total: 1 }], "Goals", "a jigsaw has one GrannyAndWC goal of 1");
        // The two counts agree when every listed block is a border block; any other kind would
        // make the list longer than the border.
        Require(
            !gap.Meets(scenery) && border.Count() == level.AllBlock.Count,
            "AllBlock", "holds only PuzzleBorder, and all of rows 0 and 1");

        // A piece whose hint gives no cells counts as the whole board, so that the rule below
        // fails for it instead of passing it over.
        var hinted = pieces.ConvertAll(piece => level.CellsOf(piece.Config, piece.HintCorner(level.Width)) ?? Grid.All);
        // Both halves are needed. Equal sets show that no cell is left open or covered outside the
        // gap, and equal counts show that no two pieces overlap: a gap of 12 filled by pieces with
        // 13 cells has the right set but the wrong sum.
        Require(
            hinted.Aggregate(UInt128.Zero, (all, cells) => all | cells) == gap && hinted.Sum(cells => cells.Count()) == gap.Count(),
            "FixedWidgets", "on their hints the pieces fill the gap exactly");
        Require(JigsawMaker.TrayWidth(pieces) <= JigsawMaker.TrayColumns, "FixedWidgets", "the whole tray is on the screen");
        // Works both ways: the first jigsaw must have the tutorial, and no other may.
        Require(
            level.IsGuide == (id == new LevelId(LevelLine.Jigsaw, FirstLevel)),
            "IsGuide", "the line's first jigsaw alone has a tutorial");
        if (level.IsGuide)
        {
            // Sorted, the indexes must be 0, 1, 2 and so on: 2, 0, 1 passes, while 0, 1, 1 fails.
            Require(
                pieces.Select(piece => piece.PutDownIndex).Order().SequenceEqual(Enumerable.Range(0, pieces.Count)),
                "PutDownIndex", "counts from 0");
            // If no piece has index 0 the left side is null, which equals no position, so the rule
            // fails.
            Require(
                pieces.Find(piece => piece.PutDownIndex == 0)?.GuideIndex == level.GuidePos,
                "GuidePos", "is the first piece's GuideIndex");
        }
    }
}
