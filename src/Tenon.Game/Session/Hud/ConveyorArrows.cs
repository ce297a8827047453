/*
 * Works out which cells of a rolling level carry an arrow and builds the arrow templates. Of turns
 * whole rows, whole columns or custom paths into cell indices, counted row by row as x + y *
 * width. The board controller instantiates one arrow for each pair that it yields.
 */
namespace Tenon.Game;

/// <summary>The arrows that show which way a rolling level's cells will move.</summary>
public static class ConveyorArrows
{
    public const string Folder = "Prefabs/Element/ConveyorBelt/";
    public const string ContainerTemplate = Folder + "ConveyorBeltContainer";

    /// <summary>Every cell that carries an arrow, by its index, with the arrow's direction.</summary>
    public static IEnumerable<(int Cell, ArrowDirector Direction)> Of(MainGameLevelData level, int width)
    {
        // Serves as the range of both rows and columns, so the board is taken to be square.
        IEnumerable<int> all = Enumerable.Range(0, width);
        IEnumerable<int> lines = level.RollingType == 0 ? all : level.RollingIndexList;
        return level.MoveType switch
        {
            BoardMoveType.Horizontal =>
                lines.SelectMany(_ => all, (y, x) => (x + y * width, level.isOpposite ? ArrowDirector.Left : ArrowDirector.Right)),
            BoardMoveType.Vertical =>
                lines.SelectMany(_ => all, (x, y) => (x + y * width, level.isOpposite ? ArrowDirector.Top : ArrowDirector.Bottom)),
            _ => level.CustomRollingDataLis.SelectMany(path => Along(path.RollingList, width)),
        };
    }

    /// <summary>Each cell of a path points at the next; the last keeps the direction of the step into it.</summary>
    public static IEnumerable<(int Cell, ArrowDirector Direction)> Along(IReadOnlyList<int> path, int width)
    {
        // A path of one cell has no step to take a direction from, so it yields nothing.
        for (int i = 0; i < path.Count && path.Count > 1; i++)
        {
            // For the path 0, 1, 9 at width 8 the steps are 0, 1, 1: cell 0 points right, and
            // cells 1 and 9 point to the bottom.
            int step = Math.Min(i, path.Count - 2);
            ArrowDirector direction = Between(path[step], path[step + 1], width);
            if (direction != ArrowDirector.None)
            {
                yield return (path[i], direction);
            }
        }
    }

    /// <summary>
    /// Cells that share neither row nor column give None, and Along then leaves out the arrow.
    /// </summary>
    private static ArrowDirector Between(int from, int to, int width) =>
        from / width == to / width ? (to < from ? ArrowDirector.Left : ArrowDirector.Right)
        : from % width == to % width ? (to < from ? ArrowDirector.Top : ArrowDirector.Bottom)
        : ArrowDirector.None;

    [Template(ContainerTemplate)]
    private static Node BuildContainer() => new Node().Faded(0.55f);

    /// <summary>
    /// These names must match the ArrowDirector members, because the controller appends the
    /// member's name to Folder.
    /// </summary>
    [Template(Folder + "Right")]
    [Template(Folder + "Top")]
    [Template(Folder + "Left")]
    [Template(Folder + "Bottom")]
    private static Node BuildArrow(string direction) => new Node().Holding(
        new Image("session/belt_arrow").Named("Image")
            .Rotated(direction switch { "Top" => 90, "Left" => 180, "Bottom" => 270, _ => 0 }));
}
