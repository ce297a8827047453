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
    public static Sprite Draw(int[][] shape, int blocksMaxCount)
    {
        int side = blocksMaxCount * GridSize;
        var pixels = new uint[side * side];
        int startX = side / 2 - shape[0].Length * GridSize / 2;
        int startY = side / 2 - shape.Length * GridSize / 2;
        foreach (var (row, column) in TrayLayout.CellsOf(shape))
        {
            int left = startX + column * GridSize, top = startY + row * GridSize;
            Fill(left + Seam(0, -1), top + Seam(-1, 0), left + GridSize - Seam(0, 1), top + GridSize - Seam(1, 0), Opaque);

            // Where only the diagonal is free, the seams of the two neighbours have to meet in this cell's corner.
            foreach (var (down, right) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            {
                int x = right < 0 ? left : left + GridSize - padding, y = down < 0 ? top : top + GridSize - padding;
                Fill(x, y, x + Seam(down, right), y + Seam(down, right), 0);
            }

            int Seam(int down, int right) =>
                shape.ElementAtOrDefault(row + down)?.ElementAtOrDefault(column + right) == 1 ? 0 : padding;
        }

        return Sprite.FromPixels(side, side, MemoryMarshal.AsBytes(pixels.AsSpan()));

        void Fill(int fromX, int fromY, int toX, int toY, uint pixel)
        {
            for (int y = fromY; y < toY; y++)
            {
                pixels.AsSpan(y * side + fromX, toX - fromX).Fill(pixel);
            }
        }
    }
}
