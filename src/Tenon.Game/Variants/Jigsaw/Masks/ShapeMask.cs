using System.Runtime.InteropServices;

namespace Tenon.Game;

/// <summary>Draws the mask of a shape: opaque over its cells, with a thin seam wherever it meets a free cell.</summary>
public static class ShapeMask
{
    /// <summary>Pixels to a cell.</summary>
    public const int GridSize = 120;

    /// <summary>The width of a seam, in pixels.</summary>
    private const int padding = 2;

    private const uint Opaque = uint.MaxValue;

    /// <summary>A square picture, <paramref name="blocksMaxCount"/> cells wide, with the shape in its middle.</summary>
    public static Sprite CreateMaskSprite(int[][] shape, int blocksMaxCount)
    {
        int side = blocksMaxCount * GridSize;
        return Sprite.FromPixels(side, side, MemoryMarshal.AsBytes(GetColors(shape, side).AsSpan()));
    }

    private static uint[] GetColors(int[][] shape, int side)
    {
        var pixels = new uint[side * side];
        int startX = side / 2 - shape[0].Length * GridSize / 2;
        int startY = side / 2 - shape.Length * GridSize / 2;
        foreach (var (row, column) in TrayLayout.CellsOf(shape))
        {
            int left = startX + column * GridSize, top = startY + row * GridSize;
            int right = left + GridSize, bottom = top + GridSize;
            Fill(left + Seam(row, column - 1), top + Seam(row - 1, column),
                right - Seam(row, column + 1), bottom - Seam(row + 1, column), Opaque);

            var corners = GetCornerInfo(shape, row, column);
            CutPadding(corners.leftTop, left, top);
            CutPadding(corners.rightTop, right - padding, top);
            CutPadding(corners.leftBottom, left, bottom - padding);
            CutPadding(corners.rightBottom, right - padding, bottom - padding);
        }

        return pixels;

        int Seam(int row, int column) => IsMask(shape, row, column) ? 0 : padding;

        void CutPadding(bool isCut, int x, int y)
        {
            if (isCut)
            {
                Fill(x, y, x + padding, y + padding, 0);
            }
        }

        void Fill(int fromX, int fromY, int toX, int toY, uint pixel)
        {
            for (int y = fromY; y < toY; y++)
            {
                pixels.AsSpan(y * side + fromX, toX - fromX).Fill(pixel);
            }
        }
    }

    private static bool IsMask(int[][] shape, int row, int column) =>
        shape.ElementAtOrDefault(row)?.ElementAtOrDefault(column) == 1;

    private static CornerInfo GetCornerInfo(int[][] shape, int row, int column)
    {
        return new CornerInfo(IsInner(-1, -1), IsInner(-1, 1), IsInner(1, -1), IsInner(1, 1));

        bool IsInner(int down, int right) =>
            IsMask(shape, row + down, column) && IsMask(shape, row, column + right) && !IsMask(shape, row + down, column + right);
    }

    /// <summary>The corners of a cell where only the diagonal is free, so that the seams of two neighbours meet in it.</summary>
    private readonly record struct CornerInfo(bool leftTop, bool rightTop, bool leftBottom, bool rightBottom);
}
