/*
 * Loads a table's CSV text and fills one object per line by reflection. Parse fetches the text and
 * hands it to ParseText, which maps the header to fields once and then runs ParseObject on each
 * further line. That splits the line with ParseLine and converts each mapped cell with
 * ParsePropertyValue. No state is kept between calls.
 */
using System.IO;
using System.Reflection;
using System.Text;

namespace Tenon.Game;

/// <summary>Turns CSV text into rows: the first line names the fields, each further line is a row.</summary>
public static partial class TableParser
{
    private const string TABLE_PATH = "csv/{0}";
    private const char _csvSeparator = ',';
    private const char Quote = '"';

    public static T[] Parse<T>(string tableName)
        where T : new()
    {
        var path = string.Format(TABLE_PATH, tableName);
        return ParseText<T>(Resources.Text(path) ?? throw new FileNotFoundException($"There is no table '{path}'."));
    }

    public static T[] ParseText<T>(string text)
        where T : new()
    {
        // Windows line ends leave an empty entry between \r and \n, which is dropped along with
        // blank lines. The cut comes before quotes are read, so a cell cannot span lines.
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
        {
            return [];
        }

        var columns = MapColumns(typeof(T), lines[0]);
        return [.. lines.Skip(1).Select(line => ParseObject<T>(line, columns))];
    }

    /// <summary>Splits a line into cells. Inside quotes a comma is text and two quotes are one.</summary>
    public static List<string> ParseLine(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            var character = line[i];
            if (character == _csvSeparator && !quoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else if (character != Quote || (!quoted && cell.Length > 0))
            {
                // Outside quotes, a quote after other text is plain: 5"x stays as it is.
                cell.Append(character);
            }
            else if (!quoted)
            {
                quoted = true;
            }
            else if (i + 1 == line.Length || line[i + 1] == _csvSeparator)
            {
                quoted = false;
            }
            else if (line[i + 1] == Quote)
            {
                // The ++i steps over the second quote, so that the loop does not examine it again:
                // "x""y" gives x"y.
                cell.Append(line[++i]);
            }
            else
            {
                throw new FormatException($"[{i}]:格式错误，错误的双引号转义 near [{line}] ");
            }
        }

        // No separator follows the last cell, so it is added here. A line "a," gives a and an
        // empty cell.
        cells.Add(cell.ToString());
        return cells;
    }

    /// <summary>
    /// The field of each column, null where the name matches none. A header that matches nothing maps every field in order.
    /// </summary>
    private static FieldInfo?[] MapColumns(Type rowType, string header)
    {
        var fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        var names = header.Split(_csvSeparator, StringSplitOptions.RemoveEmptyEntries);
        var columns = Array.ConvertAll(names, name => Array.Find(fields, field => field.Name == name));
        // One match is enough to map by name. The unknown columns then stay null and are skipped.
        return Array.TrueForAll(columns, column => column == null) ? [.. fields] : columns;
    }

    private static T ParseObject<T>(string line, FieldInfo?[] columns)
        where T : new()
    {
        var row = new T();
        // Stands outside the try: a misplaced quote ends the whole load, whereas a bad value costs
        // only its own field.
        var cells = ParseLine(line);
        // A short line leaves its remaining fields as the constructor set them, and surplus cells
        // are ignored.
        for (var i = 0; i < Math.Min(columns.Length, cells.Count); i++)
        {
            if (columns[i] is not { } field)
            {
                continue;
            }

            try
            {
                field.SetValue(row, ParsePropertyValue(cells[i], field.FieldType));
            }
            catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
            {
                Log.Error($"ParseError: Column={i + 1} Name={field.Name} Want={field.FieldType.Name} Get={cells[i]} Line={line}");
                Log.Error(error.Message);
            }
        }

        return row;
    }
}
