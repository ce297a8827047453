/*
 * Works out overlaps, hulls and containment on integer rectangles. Right and Bottom are derived
 * from origin and size, so results found as edges go through FromEdges, which turns them back into
 * a size. Offset and Inflate change the value in place, while Intersect and Union return a new
 * one.
 */
namespace Tenon.Game;

/// <summary>A rectangle of whole numbers, y down. The right and bottom edges lie outside it.</summary>
public record struct Rectangle(int X, int Y, int Width, int Height)
{
    public readonly int Left => X;
    public readonly int Right => X + Width;
    public readonly int Top => Y;
    public readonly int Bottom => Y + Height;
    /// <summary>
    /// True only with all four numbers at zero: a rectangle of no size at (5, 5) is not empty.
    /// </summary>
    public readonly bool IsEmpty => this == default;

    public static Rectangle Intersect(Rectangle a, Rectangle b) => a.Intersects(b)
        ? FromEdges(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom))
        : default;

    public static Rectangle Union(Rectangle a, Rectangle b) =>
        FromEdges(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    public readonly bool Contains(int x, int y) => X <= x && x < Right && Y <= y && y < Bottom;

    public readonly bool Contains(Rectangle value) => X <= value.X && value.Right <= Right && Y <= value.Y && value.Bottom <= Bottom;

    /// <summary>
    /// Strict comparisons, so spans 0 to 10 and 10 to 20, which only share an edge, do not
    /// intersect.
    /// </summary>
    public readonly bool Intersects(Rectangle value) => value.X < Right && X < value.Right && value.Y < Bottom && Y < value.Bottom;

    public void Offset(int x, int y) => (X, Y) = (X + x, Y + y);

    /// <summary>
    /// Both sides move, so a width of 10 inflated by 3 becomes 16.
    /// </summary>
    public void Inflate(int horizontal, int vertical) =>
        this = FromEdges(X - horizontal, Y - vertical, Right + horizontal, Bottom + vertical);

    public readonly override int GetHashCode() => X ^ Y ^ Width ^ Height;

    public readonly override string ToString() => FormattableString.Invariant($"{{X:{X} Y:{Y} Width:{Width} Height:{Height}}}");

    private static Rectangle FromEdges(int left, int top, int right, int bottom) => new(left, top, right - left, bottom - top);
}
