/*
 * Turns two CSV files of bot results into one picture: both are cut down to the rows of the main
 * line, and the chart's text replaces whatever the output file held.
 */
using System.CommandLine;
using System.IO;

namespace Tenon.Tools;

internal static class ChartCommand
{
    public static Command Build()
    {
        var casual = new Argument<FileInfo>("casual") { Description = "The casual bot's rows from play." }.AcceptExistingOnly();
        var skilled = new Argument<FileInfo>("skilled") { Description = "The skilled bot's rows from play." }.AcceptExistingOnly();
        var svg = new Argument<FileInfo>("svg") { Description = "The picture to write." };
        var command = new Command("chart", "Draw the measured difficulty curve of the main line.") { casual, skilled, svg };
        command.SetAction(result => File.WriteAllText(
            result.GetRequiredValue(svg).FullName,
            new CurveChart().Draw(MainRows(result.GetRequiredValue(casual)), MainRows(result.GetRequiredValue(skilled)))));
        return command;
    }

    /// <summary>
    /// Rows whose first cell is not the main line's name drop out before any number is parsed. The
    /// second value is a percentage: 15 in cells[3] against 20 in cells[2] gives 75, and 100f keeps
    /// the division from being done in whole numbers.
    /// </summary>
    private static List<CurveChart.Row> MainRows(FileInfo csv) =>
    [
        .. from line in File.ReadLines(csv.FullName)
           let cells = line.Split(',')
           where cells[0] == LevelLine.Main.Name
           select new CurveChart.Row(int.Parse(cells[1]), 100f * int.Parse(cells[3]) / int.Parse(cells[2]), int.Parse(cells[4])),
    ];
}
