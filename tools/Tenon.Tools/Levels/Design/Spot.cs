namespace Tenon.Tools;

/// <summary>A rectangle of cells on which an element might stand.</summary>
internal readonly record struct Spot(int X, int Y, int Width, int Height)
{
    public IEnumerable<(int x, int y)> Cells => BoardExtension.Area(X, Y, Width, Height);

    public Spot Mirrored(int side) => this with { X = side - X - Width };

    public Spot HalfTurned(int side) => Mirrored(side) with { Y = side - Y - Height };
}
