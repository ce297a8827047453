namespace Tenon.Engine;

/// <summary>Deals the words of a paragraph into lines. Widths are in font sizes; a word wider than the room stands alone.</summary>
internal static class LineBreaker
{
    /// <summary>Each line as full as it can be, which gives the fewest lines.</summary>
    public static List<List<Word>> Fill(List<Word> words, float room)
    {
        List<List<Word>> lines = [[]];
        float used = 0;
        foreach (var word in words)
        {
            if (lines[^1].Count > 0 && used + word.GapBefore + word.Width > room)
            {
                lines.Add([]);
            }

            used = lines[^1].Count == 0 ? word.Width : used + word.GapBefore + word.Width;
            lines[^1].Add(word);
        }
        return lines;
    }

    /// <summary>As many lines as <see cref="Fill"/> gave, of about one length, and ending where a reader would pause.</summary>
    public static List<List<Word>> Even(List<Word> words, float room, int lineCount)
    {
        // The cheapest way to set the first so many words in so many lines, and the word at which its last line starts.
        var best = new (float Cost, int Start)?[lineCount + 1, words.Count + 1];
        best[0, 0] = (0, 0);
        for (int line = 1; line <= lineCount; line++)
        {
            for (int start = 0; start < words.Count; start++)
            {
                if (best[line - 1, start] is { } before)
                {
                    TryLinesFrom(start, line, before.Cost);
                }
            }
        }

        List<List<Word>> lines = [];
        for (int line = lineCount, end = words.Count; line > 0; line--)
        {
            int start = best[line, end]!.Value.Start;
            lines.Insert(0, words[start..end]);
            end = start;
        }
        return lines;

        void TryLinesFrom(int start, int line, float costBefore)
        {
            float width = words[start].Width;
            for (int end = start + 1; ; end++)
            {
                float cost = costBefore + width * width + words[end - 1].BreakCost;
                if (best[line, end] is not { } known || cost < known.Cost)
                {
                    best[line, end] = (cost, start);
                }

                if (end == words.Count)
                {
                    return;
                }

                width = width + words[end].GapBefore + words[end].Width;
                if (width > room)
                {
                    return;
                }
            }
        }
    }
}
