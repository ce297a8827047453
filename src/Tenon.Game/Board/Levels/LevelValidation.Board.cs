namespace Tenon.Game;

public static partial class LevelValidation
{
    /// <summary>The cells of a board of some side, and the areas that records lay on them.</summary>
    private readonly record struct Board(int Width)
    {
        public int Cells => Width * Width;

        public bool IsCell(int index) => index >= 0 && index < Cells;

        /// <summary>What is wrong with an area, or null when it lies on the board.</summary>
        public string? AreaFault(int x, int y, int width, int height)
        {
            if (width < 0 || height < 0)
            {
                return $"is {width} by {height} cells, and no size is below 0";
            }

            var (columns, rows) = Extent(width, height);
            return x < 0 || y < 0 || x >= Width || y >= Width || columns > Width - x || rows > Width - y
                ? "lies inside the board" : null;
        }

        /// <summary>Marks the cells of an area that lies on the board; false when one of them was marked already.</summary>
        public bool Take(bool[] taken, int x, int y, int width, int height)
        {
            var (isFree, (columns, rows)) = (true, Extent(width, height));
            foreach (var (column, row) in BoardExtension.Area(x, y, columns, rows))
            {
                isFree &= !taken[column + row * Width];
                taken[column + row * Width] = true;
            }

            return isFree;
        }

        /// <summary>Whether the whole shape lies on the board when its first filled cell is at its hint, as a jigsaw shows it.</summary>
        public bool HoldsAtHint(WidgetDataModel piece)
        {
            var shape = piece.Config;
            var first = WidgetData.FilledCells(shape).First();
            var (row, column) = Math.DivRem(piece.HintIndex, Width);
            var (top, left) = (row - first.Row, column - first.Column);
            return IsCell(piece.HintIndex) && AreaFault(left, top, shape[0].Length, shape.Length) == null;
        }

        /// <summary>A record without both sizes fills its one cell, as the board takes it.</summary>
        private static (int Columns, int Rows) Extent(int width, int height) =>
            width == 0 || height == 0 ? (1, 1) : (width, height);
    }
}
