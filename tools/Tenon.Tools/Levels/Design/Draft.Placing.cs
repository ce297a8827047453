namespace Tenon.Tools;

// Finding cells for elements. Whatever is placed is placed together with its mirror image.
internal sealed partial class Draft
{
    /// <summary>How many rows, and how many columns, may be kept from clearing.</summary>
    private const int MostBlockedLines = 4;

    /// <summary>How many plain cells a second scattered element takes, once the accents are gone.</summary>
    private const int SecondScatter = 6;

    /// <summary>The figure's cells that are still plain wood.</summary>
    private readonly List<(int x, int y)> unused;

    private readonly List<(int x, int y)> blockers = [];
    private readonly Func<Spot, Spot> partnerOf;

    private static Func<Spot, Spot> SymmetryOf(HashSet<(int x, int y)> cells, int side) =>
        cells.All(cell => cells.Contains((side - 1 - cell.x, cell.y))) ? spot => spot.Mirrored(side)
        : cells.All(cell => cells.Contains((side - 1 - cell.x, side - 1 - cell.y))) ? spot => spot.HalfTurned(side)
        : spot => spot;

    /// <summary>Stands one-cell elements on the figure's sites, or on the next best cells.</summary>
    private void Stand(BlockType kind, int count, bool blocksLines = false) => Place(
        count, 1, 1,
        cells => cells.TrueForAll(unused.Contains) && (!blocksLines || LeavesLinesToClear(cells)) ? cells.Max(Rank) : null,
        spot =>
        {
            Put(new BlockData(spot.X, spot.Y, kind));
            blockers.AddRange(blocksLines ? spot.Cells : []);
        });

    /// <summary>A two-by-two element takes the place of a part of the figure, or else stands clear of it.</summary>
    private void StandLarge(BlockType kind)
    {
        var wantedCells = level.Width == 10 || effort >= 6 ? 8 : 4;
        Place(1, 2, 2, Cost, spot => Put(new BlockData(spot.X, spot.Y, kind) { SizeW = 2, SizeH = 2 }));

        int? Cost(List<(int x, int y)> cells)
        {
            var added = cells.Count(IsEmpty);
            var touched = cells.Count(cell => !IsEmpty(cell) || NeighboursOf(cell).Any(unused.Contains));
            var cost = added == 0 ? 0 : added == cells.Count ? 2 + touched : 6 + added;
            return cells.TrueForAll(cell => IsEmpty(cell) || unused.Contains(cell))
                ? cost + Math.Abs(cells.Count - wantedCells) : null;
        }
    }

    /// <summary>A falling element sits on top of a column, with more blocks under it the greater the effort.</summary>
    private void Perch(BlockType kind, int count)
    {
        Place(count, 1, 1, cells => cells.TrueForAll(CanPerch) && LeavesLinesToClear(cells) ? cells.Max(Cost) : null, spot =>
        {
            Put(new BlockData(spot.X, spot.Y, kind));
            blockers.Add((spot.X, spot.Y));
        });

        List<(int x, int y)> Under((int x, int y) cell) =>
            [.. BoardExtension.Area(cell.x, cell.y + 1, 1, level.Width - cell.y - 1).Where(below => !IsEmpty(below))];

        bool CanPerch((int x, int y) cell) => (IsEmpty(cell) || unused.Contains(cell))
            && unused.Contains((cell.x, cell.y + 1)) && Under(cell).TrueForAll(unused.Contains)
            && !blockers.Exists(other => other.x == cell.x);

        int Cost((int x, int y) cell) =>
            Math.Abs(Under(cell).Count - (2 + effort / 5))
            + (IsEmpty(cell) ? 0 : 2)
            + (unused.Contains((cell.x, cell.y - 1)) ? 3 : 0);
    }

    /// <summary>Curtains hang in the open, as high up and as far out as they can.</summary>
    private void HangCurtains(int length) => Place(
        2, 1, length,
        cells => cells.TrueForAll(IsEmpty)
            ? 2 * cells.Min(cell => cell.y) + cells.Min(cell => Math.Min(cell.x, level.Width - 1 - cell.x)) : null,
        spot => level.WithCurtain(spot.X, spot.Y, length));

    private void LayPairs(int count) => Place(
        count, 2, 1,
        cells => cells.TrueForAll(unused.Contains) ? cells.Sum(Rank) : null,
        spot =>
        {
            Put(Legend.Read('<', spot.X, spot.Y));
            Put(Legend.Read('>', spot.X + 1, spot.Y));
        });

    /// <summary>Changes the accents ring by ring, from the outside in, until about so many are changed.</summary>
    /// <param name="change">Is also told the number of the ring.</param>
    /// <param name="beyondAccents">Goes on into the plain wood even if there were accents.</param>
    private void Scatter(int count, Action<BlockData, int> change, bool beyondAccents = false)
    {
        if (recipe.Board.IsFinished)
        {
            return;
        }

        var accents = unused.Count(cell => LetterAt(cell) != Figure.Wood);
        var left = beyondAccents ? count : Math.Min(count, accents >= 4 ? accents : SecondScatter);
        var rings = unused.GroupBy(cell => (IsAccent: LetterAt(cell) != Figure.Wood, Ring: RingOf(cell)))
            .OrderByDescending(ring => ring.Key);
        foreach (var (number, ring) in rings.ToList().Index().TakeWhile(_ => left > 0))
        {
            foreach (var cell in ring)
            {
                change(BlockAt(cell)!, number);
                unused.Remove(cell);
                left--;
            }
        }
    }

    /// <summary>Takes the cheapest spots, each with its partner, until there are enough. A cost of null rules a spot out.</summary>
    private void Place(int count, int width, int height, Func<List<(int x, int y)>, int?> costOf, Action<Spot> put)
    {
        for (var placed = 0; placed < count && !recipe.Board.IsFinished;)
        {
            var choices =
                from corner in BoardExtension.Area(0, 0, level.Width - width + 1, level.Width - height + 1)
                let spot = new Spot(corner.x, corner.y, width, height)
                let spots = new[] { spot, partnerOf(spot) }.Distinct().ToList()
                let cells = spots.SelectMany(each => each.Cells).ToList()
                let cost = cells.Distinct().Count() == cells.Count ? costOf(cells) : null
                where cost != null && !WouldFillALine(cells)
                orderby cost
                select spots;
            if (choices.FirstOrDefault() is not { } chosen)
            {
                return;
            }

            chosen.ForEach(put);
            placed += chosen.Count;
        }
    }

    private void Put(BlockData record)
    {
        var cells = CellsOf(record).ToList();
        level.AllBlock.RemoveAll(block => cells.Contains((block.X, block.Y)));
        unused.RemoveAll(cells.Contains);
        level.AllBlock.Add(record);
    }

    private static IEnumerable<(int x, int y)> CellsOf(BlockData record) =>
        BoardExtension.Area(record.X, record.Y, Math.Max(record.SizeW, 1), Math.Max(record.SizeH, 1));

    private static (int x, int y)[] NeighboursOf((int x, int y) cell) =>
        [(cell.x - 1, cell.y), (cell.x + 1, cell.y), (cell.x, cell.y - 1), (cell.x, cell.y + 1)];

    private bool LeavesLinesToClear(List<(int x, int y)> more) =>
        blockers.Concat(more).DistinctBy(cell => cell.x).Count() <= MostBlockedLines
        && blockers.Concat(more).DistinctBy(cell => cell.y).Count() <= MostBlockedLines;

    private bool WouldFillALine(List<(int x, int y)> more) =>
        Grid.Of(level.Width).Lines.Any(line => (line & ~(level.FilledCells() | CellSets.Of(more))) == UInt128.Zero);

    private bool IsEmpty((int x, int y) cell) => !level.FilledCells().Meets(CellSets.At(cell.x, cell.y));

    private BlockData? BlockAt((int x, int y) cell) => level.AllBlock.Find(block => (block.X, block.Y) == cell);

    private char LetterAt((int x, int y) cell) => recipe.Board.Rows[cell.y][cell.x];

    private int Rank((int x, int y) cell) => LetterAt(cell) switch
    {
        Figure.Site => 0,
        Figure.Accent => 1,
        _ => 2,
    };

    /// <summary>The same for all cells that a mirroring or a quarter turn of the board exchanges.</summary>
    private (int, int) RingOf((int x, int y) cell)
    {
        var (across, down) = (Math.Abs(2 * cell.x + 1 - level.Width), Math.Abs(2 * cell.y + 1 - level.Width));
        return (Math.Max(across, down), Math.Min(across, down));
    }
}
