namespace Tenon.Game;

/// <summary>The placement test: every filled cell of a shape must land on an empty cell that no decor hangs over.</summary>
public sealed class CombineDetector
{
    /// <param name="allHintWoodIndex">The cells that the shape fills, in the shape's reading order.</param>
    public bool HandleCombine(GameBoard board, WidgetCombineInfo combineInfo, out List<int> allHintWoodIndex)
    {
        allHintWoodIndex = [];
        return Fits(board, combineInfo.config, combineInfo.position, allHintWoodIndex);
    }

    public static bool Fits(GameBoard board, int[][] shape, (int x, int y) corner, List<int>? filled = null)
    {
        for (var row = 0; row < shape.Length; row++)
        {
            for (var column = 0; column < shape[row].Length; column++)
            {
                if (shape[row][column] != 1)
                {
                    continue;
                }

                var (x, y) = (corner.x + column, corner.y + row);
                var index = board.IndexOf(x, y);
                if (!board.Contains(x, y) || !board.placeHolders[index].IsEmpty || board.decorPlaceHolders[index].HasDecor)
                {
                    return false;
                }

                filled?.Add(index);
            }
        }

        return true;
    }
}
