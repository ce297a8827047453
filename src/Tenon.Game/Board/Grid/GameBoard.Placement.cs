namespace Tenon.Game;

// Where pieces fit. A piece is positioned by its reference cell: column (columns / 2), row (rows / 2) of its shape.
public sealed partial class GameBoard
{
    /// <summary>Whether the piece fits with its reference cell on the hint, and the cells it would then fill.</summary>
    public bool IsOneWidgetCanCombine(WidgetDataModel widget, BoardPlaceHolder? hintHolder, out List<BoardPlaceHolder> allHintHolders)
    {
        allHintHolders = [];
        if (hintHolder == null)
        {
            return false;
        }

        var shape = widget.Config;
        if (!gameCore.HandleCombine(new WidgetCombineInfo(shape, CornerOf(shape, hintHolder.x, hintHolder.y)), out var indexes))
        {
            return false;
        }

        allHintHolders.AddRange(indexes.Select(index => placeHolders[index]));
        return true;
    }

    /// <summary>Whether the piece fits with its reference cell on (x, y). Allocates nothing.</summary>
    public bool Fits(WidgetDataModel widget, int x, int y)
    {
        var shape = widget.Config;
        return CombineDetector.Fits(this, shape, CornerOf(shape, x, y));
    }

    public bool CheckOneWidgetCanCombine(WidgetDataModel widget)
    {
        foreach (var holder in placeHolders)
        {
            if (Fits(widget, holder.x, holder.y))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether any of the pieces fits anywhere, with one flag for each.</summary>
    public bool CheckAllWidgetsCanCombine(IEnumerable<WidgetDataModel>? widgets, out List<bool> canCombines)
    {
        canCombines = [.. (widgets ?? []).Select(CheckOneWidgetCanCombine)];
        return widgets == null || canCombines.Contains(true);
    }

    /// <summary>The board cell of a shape's top-left corner when its reference cell lies on (x, y).</summary>
    public static (int x, int y) CornerOf(int[][] shape, int x, int y) => (x - shape[0].Length / 2, y - shape.Length / 2);
}
