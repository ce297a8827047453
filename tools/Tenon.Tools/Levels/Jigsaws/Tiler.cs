namespace Tenon.Tools;

/// <summary>One attempt, at random, at cutting an outline into a number of pieces from the shape table.</summary>
internal sealed class Tiler(Chance chance, int count)
{
    private const int SmallestPiece = 3;
    private const int MostSteps = 200;

    /// <summary>In a longer jigsaw a shape may come twice, and the pieces may be large.</summary>
    private const int PiecesInAShortJigsaw = 5;

    private static readonly List<Shape> Shapes =
    [
        .. (from id in WidgetData.BaseIds
            from turns in Enumerable.Range(0, 4)
            select new Shape(id, turns, CellSets.Of(WidgetData.GetWidgetByRotation(id, turns)!)))
        .DistinctBy(shape => shape.Cells)
        .Where(shape => shape.Size >= SmallestPiece && shape.Cells.First().Flood(shape.Cells) == shape.Cells),
    ];

    private readonly List<WidgetDataModel> pieces = [];
    private int steps;

    private int LargestPiece => count > PiecesInAShortJigsaw ? 7 : 5;

    private int MostOfAShape => count > PiecesInAShortJigsaw ? 2 : 1;

    /// <summary>The pieces with their hints, in no telling order; null when this attempt found none.</summary>
    public List<WidgetDataModel>? Cut(UInt128 outline) => Fill(outline) ? [.. pieces.OrderBy(_ => chance.Value())] : null;

    /// <summary>The first open cell can only be covered by the first cell of a piece.</summary>
    private bool Fill(UInt128 open)
    {
        var left = count - pieces.Count;
        if (left == 0 || open.Count() < left * SmallestPiece || open.Count() > left * LargestPiece || ++steps > MostSteps)
        {
            return left == 0 && open == UInt128.Zero;
        }

        var first = (int)UInt128.TrailingZeroCount(open);
        var meanSize = (float)open.Count() / left;
        var choices = Shapes
            .Where(shape => shape.Size <= LargestPiece && (shape.From(first) & open).Count() == shape.Size)
            .Where(shape => pieces.Count(piece => piece.Id == shape.Id) < MostOfAShape)
            .OrderBy(shape => Math.Abs(shape.Size - meanSize) + chance.Range(0f, 3));
        foreach (var shape in choices.ToList())
        {
            var hint = first % CellSets.Stride + first / CellSets.Stride * JigsawMaker.Width;
            pieces.Add(new WidgetDataModel { Id = shape.Id, RotationIndex = shape.Turns, HintIndex = hint });
            if (Fill(open & ~shape.From(first)))
            {
                return true;
            }

            pieces.RemoveAt(pieces.Count - 1);
        }

        return false;
    }

    private sealed record Shape(int Id, int Turns, UInt128 Cells)
    {
        public int Size { get; } = Cells.Count();

        /// <summary>The cells when the first of them lies on a cell.</summary>
        public UInt128 From(int cell) => Cells >> (int)UInt128.TrailingZeroCount(Cells) << cell;
    }
}
