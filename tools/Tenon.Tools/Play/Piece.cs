/*
 * Finds the widget id and quarter turns whose cells match a picture, and the element it carries,
 * so that TestGame can fill the tray from short strings.
 */
namespace Tenon.Tools;

/// <summary>A tray piece written as a picture, rows separated by slashes: "##/#*". One cell may carry an element.</summary>
public sealed record Piece(int Id, int Turns, BlockTypeStruct Element)
{
    private const int QuarterTurns = 4;

    public static implicit operator Piece(string picture) => FromPicture(picture);

    public static Piece FromPicture(string picture)
    {
        var rows = Legend.Rows(picture);
        // Any letter but the dot fills its cell, so "##/#*" is matched as a full two by two
        // square.
        var shape = rows.Select(row => row.Select(letter => letter == Legend.Empty ? 0 : 1).ToArray()).ToArray();
        // Runs lazily with turns from 0 up, so a shape that looks alike in several turns gets the
        // lowest. Lengths are compared because Zip stops at the shorter side.
        var pieces =
            from id in WidgetData.BaseIds
            from turns in Enumerable.Range(0, QuarterTurns)
            let candidate = WidgetData.GetWidgetByRotation(id, turns)!
            where candidate.Length == shape.Length && candidate.Zip(shape).All(pair => pair.First.SequenceEqual(pair.Second))
            select new Piece(id, turns, ElementOf(rows));
        return pieces.FirstOrDefault() ?? throw new FormatException($"No piece has the shape {picture}.");
    }

    public WidgetDataModel ToRecord(int slot) => new(Id, slot, -1, -1) { RotationIndex = Turns };

    private static BlockTypeStruct ElementOf(string[] rows)
    {
        // Gaps and normal cells are passed over, which leaves the star at (1, 1) in "##/#*". A
        // second element makes SingleOrDefault throw.
        var carried = rows
            .SelectMany((row, y) => row.Select((letter, x) => letter == Legend.Empty ? null : Legend.Read(letter, x, y)))
            .SingleOrDefault(cell => cell is { Type: not BlockType.Normal });
        return carried == null
            ? BlockTypeStruct.Plain
            : new(carried.Type, carried.X, carried.Y, carried.RandomColor, carried.RandomPaintColor,
                carried.arrowDir, carried.jigsawPuzzleDir);
    }
}
