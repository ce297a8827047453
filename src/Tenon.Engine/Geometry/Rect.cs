using System.Numerics;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A rectangle from its lower left corner, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => other.Min.X < Max.X && Min.X < other.Max.X && other.Min.Y < Max.Y && Min.Y < other.Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around the rectangle once it is moved, turned and scaled.</summary>
    internal Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    /// <summary>The same rectangle for drawing, where y runs down.</summary>
    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
