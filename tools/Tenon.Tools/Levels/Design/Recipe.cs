namespace Tenon.Tools;

/// <summary>One line of the campaign's plan.</summary>
/// <param name="Elements">In the order of the goal card.</param>
/// <param name="FixedTotals">The goals that the plan sets itself. A level that has any is not tuned.</param>
/// <param name="Roll">One of the ways in <see cref="Rolls"/>, or null.</param>
internal sealed record Recipe(
    LevelId Level, Figure Board, Grade Grade, List<BlockType> Elements,
    Dictionary<BlockType, int> FixedTotals, string? Roll, BranchType Variant)
{
    private const string RollPrefix = "roll:";

    public bool IsTuned => FixedTotals.Count == 0 && Variant != BranchType.Puzzle;

    /// <summary>Reads "number board grade words", where a word is an element, Element=total, roll:way or a variant.</summary>
    public static Recipe Parse(LevelLine line, string text, IReadOnlyDictionary<string, Figure> boards)
    {
        if (text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var number, var board, var grade, .. var words])
        {
            throw new FormatException($"{line.Name}: '{text}' needs a number, a board and a grade.");
        }

        var figure = boards.GetValueOrDefault(board) ?? throw new FormatException(
            $"{line.Name} {number}: no board is called {board}.");
        var level = new LevelId(line, int.Parse(number));
        var recipe = new Recipe(level, figure, Enum.Parse<Grade>(grade, ignoreCase: true), [], [], null, BranchType.Main);
        return words.Aggregate(recipe, (soFar, word) => soFar.With(word));
    }

    public override string ToString() => $"{Level} {Board.Picture} {Grade} {string.Join(' ', Elements)} {Roll} {Variant}";

    private Recipe With(string word)
    {
        if (word.StartsWith(RollPrefix, StringComparison.Ordinal))
        {
            return this with { Roll = word[RollPrefix.Length..] };
        }

        var parts = word.Split('=');
        if (Enum.TryParse(parts[0], out BlockType element))
        {
            Elements.Add(element);
            if (parts is [_, var total])
            {
                FixedTotals[element] = int.Parse(total);
            }
        }
        else if (!Enum.IsDefined(typeof(BranchType), word))
        {
            throw new FormatException($"{Level}: {word} is neither an element nor a variant.");
        }

        return Enum.TryParse(word, out BranchType variant) ? this with { Variant = variant } : this;
    }
}
