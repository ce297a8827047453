using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A text broken into lines, at the largest size up to the wanted one that fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float SmallestShare = 0.45f;
    private const float ShrinkStep = 0.96f;

    /// <summary>How far the baseline lies under the middle of a line, which centres capitals and digits.</summary>
    private const float BaselineDrop = 0.365f;

    /// <summary>
    /// Narrower than any letter of the faces that we draw with, in font sizes: the thinnest, such as l and i, take about 0.3.
    /// So a text that has more letters than its box could hold even at this width can never fit, and the rest is not laid out.
    /// </summary>
    private const float NarrowestLetter = 0.05f;

    /// <summary>
    /// In UTF-16 units, the most of one letter that is kept where the text is cut: a letter may pile up any number of marks,
    /// but text that is meant to be read has at most thirty in a row, and the longest emoji take about twenty units.
    /// </summary>
    private const int LongestLetter = 32;

    private readonly List<List<Word>> lines = [];
    private readonly TextRequest request;
    private SKTextBlob? blob;

    public TextLayout(TextRequest request)
    {
        this.request = request;
        float smallest = request.BestFit ? request.FontSize * SmallestShare : request.FontSize;
        var lookups = new FontLookups();
        var paragraphs = Shown(request.Text, smallest).Split('\n').Select(line => Word.Split(line, request.Language, lookups)).ToList();
        for (FontSize = request.FontSize; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            bool isLastTry = FontSize <= smallest;
            Wrap(paragraphs, splitWords: isLastTry);
            Size = new Vector2(lines.Max(WidthOf), lines.Count * LineHeight) * FontSize;
            if (Fits || isLastTry)
            {
                break;
            }
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>One line always fits in height, so that a label needs no more room than its letters.</summary>
    public bool Fits => (request.Box.X <= 0 || Size.X <= request.Box.X + 0.5f) && !IsTooTall(lines.Count);

    /// <summary>The glyphs, counted from the upper left corner of the text, y down.</summary>
    public SKTextBlob? Blob => blob ??= BuildBlob();

    public bool Serves(TextRequest other) => request == other;

    /// <summary>The middle of a caret that stands after the given beginning of the text, from the lower left corner.</summary>
    public Vector2 CaretPlace(string before)
    {
        var head = new TextLayout(request with { Text = before, FontSize = FontSize, BestFit = false });
        int row = Math.Min(head.lines.Count, lines.Count) - 1;
        float blanks = (before.Length - before.TrimEnd().Length) * Word.BlankWidth;
        float x = (Size.X / FontSize - WidthOf(lines[row])) * request.AlignX + WidthOf(head.lines[^1]) + blanks;
        return new Vector2(x, (lines.Count - row - 0.5f) * LineHeight) * FontSize;
    }

    /// <summary>
    /// The beginning of the text that its box could ever show at the smallest size, or all of it. Breaking lines costs the
    /// number of lines times the number of words, which a text of any length from outside would make unbounded.
    /// </summary>
    private string Shown(string text, float smallest)
    {
        var box = request.Box / smallest;
        if (box.X <= 0 || box.Y <= 0)
        {
            return text;
        }

        // The inverse of the height test in Fits: the last line needs no room below it.
        int lineCount = Math.Max(1, (int)((box.Y + LineHeight - 1) / LineHeight));
        long letters = lineCount * Math.Max(1, (long)(box.X / NarrowestLetter));
        if (text.Length <= letters)
        {
            return text;
        }

        var shown = new StringBuilder();
        int start = 0;
        for (long count = 0; count < letters && start < text.Length; count++)
        {
            int length = StringInfo.GetNextTextElementLength(text, start);
            int kept = Math.Min(length, LongestLetter);
            shown.Append(text, start, kept - (kept < length && char.IsHighSurrogate(text[start + kept - 1]) ? 1 : 0));
            start += length;
        }

        return shown.ToString();
    }

    /// <summary>Whether so many lines at this size overflow the box; the last line needs no room below it.</summary>
    private bool IsTooTall(int lineCount) =>
        request.Box.Y > 0 && lineCount > 1 && (lineCount * LineHeight - (LineHeight - 1)) * FontSize > request.Box.Y;

    private static float WidthOf(List<Word> line) =>
        line.Count == 0 ? 0 : line.Sum(word => word.GapBefore + word.Width) - line[0].GapBefore;

    private void Wrap(List<List<Word>> paragraphs, bool splitWords)
    {
        float room = request.Box.X > 0 && request.Wraps ? request.Box.X / FontSize : float.MaxValue;
        lines.Clear();
        foreach (var paragraph in paragraphs)
        {
            var words = paragraph.SelectMany(word => splitWords && word.Width > room ? word.Letters() : [word]).ToList();
            var broken = LineBreaker.Fill(words, room);

            // Evening out keeps the number of lines, so it is no use at a size that has too many already, and it costs the
            // lines times the words.
            bool isHopeless = !splitWords && IsTooTall(lines.Count + broken.Count);
            lines.AddRange(request.EvensLines && broken.Count > 1 && !isHopeless ? LineBreaker.Even(words, room, broken.Count) : broken);
        }
    }

    private SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var pen = new Vector2((Size.X / FontSize - WidthOf(line)) * request.AlignX, (row + 0.5f) * LineHeight + BaselineDrop);
            foreach (var word in line)
            {
                pen.X += word == line[0] ? 0 : word.GapBefore;
                foreach (var run in word.Runs)
                {
                    using var font = run.Face.Sized(FontSize);
                    var places = Array.ConvertAll(
                        run.Places, place => new SKPoint((pen.X + place.X) * FontSize, (pen.Y + place.Y) * FontSize));
                    builder.AddPositionedRun(run.Glyphs, font, places);
                    pen.X += run.Width;
                }
            }
        }
        return builder.Build();
    }
}
