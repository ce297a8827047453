namespace Tenon.Tools;

/// <summary>A hand-drawn board, in the letters of <see cref="Legend"/> and the four marks below.</summary>
internal sealed record Figure(string Name, string[] Rows)
{
    public const char Wood = '#';

    /// <summary>Takes the level's stars, colours or covers; plain wood if there are none.</summary>
    public const char Accent = '@';

    /// <summary>Takes the level's locks, hats and other standing things; an accent if there are none.</summary>
    public const char Site = 'x';

    /// <summary>An empty cell on which the tutorial's piece goes.</summary>
    public const char Ghost = '_';

    /// <summary>The cell of the ghost on which the piece's element lands.</summary>
    public const char GhostCarrier = '&';

    public int Width => Rows[0].Length;

    public string Picture => string.Join('/', Rows);

    /// <summary>Drawn with its elements in place, so that a level adds none.</summary>
    public bool IsFinished => !CellsOf(Accent, Site).Any();

    /// <summary>The cells with one of the letters, in reading order.</summary>
    public IEnumerable<(int x, int y)> CellsOf(params char[] letters) =>
        from row in Rows.Index() from cell in row.Item.Index() where letters.Contains(cell.Item) select (cell.Index, row.Index);

    /// <summary>Reads a sheet of figures: bands of them side by side, each under its name, with a blank line between bands.</summary>
    public static IEnumerable<Figure> ParseSheet(string text) =>
        from band in text.ReplaceLineEndings("\n").Trim().Split("\n\n")
        let lines = band.Split('\n').Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList()
        from name in lines[0].Index()
        select new Figure(name.Item, [.. lines.Skip(1).Select(line => line[name.Index])]);
}
