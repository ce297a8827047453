using System.Globalization;
using System.Text;

namespace Tenon.Engine;

/// <summary>A stretch of text that a line is broken around. Widths are in font sizes.</summary>
internal sealed class Word
{
    public const float BlankWidth = 0.29f;

    private const string NeverFirst = "、。，．！？：；）」』】〉》…ー・ゃゅょっャュョッァィゥェォ!?,.:;)";
    private const string NeverLast = "（「『【〈《(";
    private const string SentenceEnds = ".!?。！？।";
    private const string ClauseEnds = ",:;、，：；";
    private const string LeansOnNext = "-×のりれ";

    // In squared font sizes, to be weighed against uneven lines: moving a break by d from the middle costs 2d².
    private const float ClauseBreakCost = 8;
    private const float PlainBreakCost = 24;
    private const float BadBreakCost = 60;

    private readonly string text;
    private readonly string language;
    private readonly FontLookups lookups;

    private Word(string text, int blanksBefore, string language, FontLookups lookups)
    {
        (this.text, this.language, this.lookups, GapBefore) = (text, language, lookups, blanksBefore * BlankWidth);
        Runs = Shape();
        Width = Runs.Sum(run => run.Width);
    }

    public List<GlyphRun> Runs { get; }
    public float Width { get; }
    public float GapBefore { get; private set; }

    /// <summary>
    /// How badly a line that ends on this word reads. Worst is to part a word from what it leans on: a number from its unit,
    /// the halves of a compound, a one-letter word or a Japanese modifier from the next word.
    /// </summary>
    public float BreakCost => text[^1] switch
    {
        var last when SentenceEnds.Contains(last) => 0,
        var last when ClauseEnds.Contains(last) => ClauseBreakCost,
        var last when char.IsDigit(last) || LeansOnNext.Contains(last) => BadBreakCost,
        var last when text.Length == 1 && char.IsLetter(last) && last < '\u3000' => BadBreakCost,
        _ => PlainBreakCost,
    };

    /// <summary>Splits at blanks, no-break ones too, and between the characters of scripts that have none.</summary>
    /// <param name="lookups">What the whole text may still ask of the font library.</param>
    public static List<Word> Split(string line, string language, FontLookups lookups)
    {
        var words = new List<Word>();
        int blanks = 0;
        for (int start = 0, end; start < line.Length; start = end)
        {
            end = start + 1;
            if (char.IsWhiteSpace(line[start]))
            {
                blanks++;
                continue;
            }
            while (end < line.Length && !BreaksBefore(line, end, language))
            {
                end++;
            }

            words.Add(new Word(line[start..end], blanks, language, lookups));
            blanks = 0;
        }
        return words;
    }

    /// <summary>The word as single letters, for when it is longer than a line.</summary>
    public List<Word> Letters()
    {
        var letters = new List<Word>();
        for (var elements = StringInfo.GetTextElementEnumerator(text); elements.MoveNext();)
        {
            letters.Add(new Word(elements.GetTextElement(), 0, language, lookups));
        }

        letters[0].GapBefore = GapBefore;
        return letters;
    }

    private static bool BreaksBefore(string line, int index, string language)
    {
        var (before, next) = (line[index - 1], line[index]);

        // French sets a blank before these marks, which must not begin a line.
        if (char.IsWhiteSpace(next))
        {
            return index + 1 == line.Length || next == ' ' || !"!?:;»".Contains(line[index + 1]);
        }

        if (language == "ja" && !EndsJapanesePhrase(before, next))
        {
            return false;
        }

        return (IsUnspaced(before) || IsUnspaced(next) || (before == '-' && index > 1 && char.IsLetter(next)))
            && !NeverFirst.Contains(next) && !NeverLast.Contains(before);
    }

    /// <summary>A phrase is a stem and the hiragana that follow it, up to the next stem or punctuation mark.</summary>
    private static bool EndsJapanesePhrase(char before, char next) =>
        "、。！？を".Contains(before) || (IsHiragana(before) && !IsHiragana(next) && before is not ('お' or 'ご'));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsUnspaced(char character) => character is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    private List<GlyphRun> Shape()
    {
        var runs = new List<GlyphRun>();
        Face? face = null;
        int start = 0, index = 0;
        foreach (Rune rune in text.EnumerateRunes())
        {
            bool joinsPrevious = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var wanted = (joinsPrevious ? face : null) ?? Fonts.FaceFor(rune.Value, language, lookups) ?? Fonts.MainFace;
            if (face != null && wanted != face)
            {
                runs.Add(face.Shape(text[start..index]));
                start = index;
            }
            face = wanted;
            index += rune.Utf16SequenceLength;
        }
        runs.Add(face!.Shape(text[start..]));
        return runs;
    }
}
