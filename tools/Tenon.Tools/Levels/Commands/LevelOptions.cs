/*
 * Adds the two narrowing options to a command and works out which levels they leave. The
 * constructor registers the options and a validator, so a choice that matches nothing is reported
 * as a parse error. The command's action then calls Chosen, which applies the same filter as the
 * validator.
 */
using System.CommandLine;

namespace Tenon.Tools;

/// <summary>The options by which a command is narrowed to some of the levels.</summary>
internal sealed class LevelOptions
{
    private readonly Option<string> line = new("--line") { Description = "One line of levels; all of them if left out." };

    private readonly Option<Range?> range = new("--levels")
    {
        Description = "A number or a range such as 10-20. Chapters are numbered straight through.",
        HelpName = "A-B",
        CustomParser = result =>
        {
            // "7" splits into one part, which is both first and last and gives 7..7; "10-20" gives
            // 10..20. "-5" has an empty first part and is refused.
            var numbers = result.Tokens[0].Value.Split('-');
            if (numbers.Length <= 2 && int.TryParse(numbers[0], out var first) && int.TryParse(numbers[^1], out var last))
            {
                return first..last;
            }

            result.AddError("--levels takes a number or a range such as 10-20.");
            return null;
        },
    };

    public LevelOptions(Command command)
    {
        line.AcceptOnlyFromAmong([.. LevelLine.All.Select(known => known.Name)]);
        command.Options.Add(line);
        command.Options.Add(range);
        command.Validators.Add(result =>
        {
            // The filter runs only if nothing else went wrong. A range such as 20-10 parses but
            // matches no level, so it is caught here.
            if (!result.Errors.Any() && Narrow(result.GetValue(line), result.GetValue(range)) is [])
            {
                result.AddError("There is no such level.");
            }
        });
    }

    public List<LevelId> Chosen(ParseResult result) => Narrow(result.GetValue(line), result.GetValue(range));

    /// <summary>
    /// Both ends of the range are included, unlike in C# slicing: 10..20 takes in level 20. An
    /// option left out filters nothing.
    /// </summary>
    private static List<LevelId> Narrow(string? name, Range? numbers) =>
    [
        .. LevelId.All
            .Where(level => name == null || level.Line.Name == name)
            .Where(level => numbers is not { } wanted || (level.Number >= wanted.Start.Value && level.Number <= wanted.End.Value)),
    ];
}
