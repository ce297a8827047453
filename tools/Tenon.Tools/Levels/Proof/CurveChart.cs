/*
 * Builds an SVG text from two lists of level results, one for each bot. Draw adds the background,
 * then the axes of both panels, then the curves and labels, and joins the pieces at the end. SVG
 * paints in order, so what is added later lies on top. The pieces gather in one list that is not
 * emptied, so an instance serves for one chart.
 */
namespace Tenon.Tools;

/// <summary>Win rates and lengths of the main levels as an SVG: a dot for each level, and a line through the running mean.</summary>
internal sealed class CurveChart
{
    private const int Width = 900, Height = 640, Left = 50, Right = 870;
    private const int LevelsPerBlock = 100;

    /// <summary>The mean takes in this many levels on each side.</summary>
    private const int Smoothing = 10;

    private const string CasualColour = "#d9662b", SkilledColour = "#2b78b8";

    private static readonly Panel Wins = new("Games won, %", Top: 50, Bottom: 370, Most: 100, Step: 20);
    private static readonly Panel Moves = new("Moves in a typical win", Top: 440, Bottom: 600, Most: 60, Step: 20);

    private readonly List<string> svg = [];

    public string Draw(List<Row> casual, List<Row> skilled)
    {
        svg.Add($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif">""");
        svg.Add($"""<rect width="{Width}" height="{Height}" fill="#fffaf0"/>""");
        DrawAxes(Wins);
        DrawAxes(Moves);
        // The casual curve follows the skilled one so that it stays visible where they cross. The
        // lower panel shows the skilled bot alone.
        Plot(Wins, skilled, row => row.WinPercent, SkilledColour);
        Plot(Wins, casual, row => row.WinPercent, CasualColour);
        Plot(Moves, skilled, row => row.Moves, SkilledColour);
        Text(Right - 110, Wins.Top - 18, "casual bot", "end", CasualColour);
        Text(Right, Wins.Top - 18, "skilled bot", "end", SkilledColour);
        Text((Left + Right) / 2, Height - 6, "Level", "middle");
        // The label stands at the level of the block's middle row, index 50 of a full 100. A last,
        // shorter block is averaged over the rows it has.
        foreach (var block in casual.Chunk(LevelsPerBlock))
        {
            var mean = MathF.Round(block.Average(row => row.WinPercent));
            Text(X(block[block.Length / 2].Level), Wins.Bottom - 8, $"mean {mean} %", "middle", CasualColour);
        }

        return string.Join('\n', svg.Append("</svg>\n"));
    }

    /// <summary>
    /// Multiplies before it divides, as integer division of the level by the count would give 0 for
    /// nearly every level. Level 0 falls on 50 and the last level on 870.
    /// </summary>
    private static int X(int level) => Left + (Right - Left) * level / LevelLine.Main.Count;

    private void DrawAxes(Panel panel)
    {
        Text(Left, panel.Top - 18, panel.Title, "start");
        for (var value = 0; value <= panel.Most; value += panel.Step)
        {
            svg.Add($"""<path d="M{Left} {panel.Y(value)}H{Right}" stroke="#e2d8c4"/>""");
            Text(Left - 8, panel.Y(value) + 4, $"{value}", "end");
        }

        for (var level = 0; level <= LevelLine.Main.Count; level += LevelsPerBlock)
        {
            svg.Add($"""<path d="M{X(level)} {panel.Top}V{panel.Bottom}" stroke="#e2d8c4"/>""");
            Text(X(level), panel.Bottom + 18, $"{level}", "middle");
        }
    }

    private void Plot(Panel panel, List<Row> rows, Func<Row, float> valueOf, string colour)
    {
        // Each dot is a line of no length, which the round cap below turns into a disc as wide as
        // the stroke.
        var dots = string.Concat(rows.Select(row => $"M{X(row.Level)} {panel.Y(valueOf(row))}h0"));
        // The window goes by level number, not by list position, and holds up to 21 levels. It
        // shrinks at both ends, but always has the row itself, so Average never meets an empty
        // sequence.
        var means =
            from row in rows
            let mean = rows.Where(near => Math.Abs(near.Level - row.Level) <= Smoothing).Average(valueOf)
            select $"{X(row.Level)},{panel.Y(mean)}";
        svg.Add($"""<path d="{dots}" stroke="{colour}" stroke-width="4" stroke-linecap="round" opacity="0.35"/>""");
        svg.Add($"""<polyline points="{string.Join(' ', means)}" fill="none" stroke="{colour}" stroke-width="2.5"/>""");
    }

    private void Text(int x, int y, string words, string anchor, string colour = "#4a3828") =>
        svg.Add($"""<text x="{x}" y="{y}" font-size="13" text-anchor="{anchor}" fill="{colour}">{words}</text>""");

    public sealed record Row(int Level, float WinPercent, int Moves);

    private sealed record Panel(string Title, int Top, int Bottom, int Most, int Step)
    {
        /// <summary>
        /// SVG counts y downwards, so a higher value gives a smaller y: 50 % in the upper panel is
        /// 370 - 320 * 50 / 100 = 210. A value above Most lands above the panel, as nothing clips
        /// it.
        /// </summary>
        public int Y(float value) => (int)MathF.Round(Bottom - (Bottom - Top) * value / Most);
    }
}
