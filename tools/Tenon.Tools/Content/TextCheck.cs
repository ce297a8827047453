using System.Text;
using System.Text.RegularExpressions;

namespace Tenon.Tools;

/// <summary>Holds every language against the English, and against the installed fonts.</summary>
internal static partial class TextCheck
{
    public const string Original = "en";

    /// <summary>Shorter texts, such as "Version" or a hero's name, may well be the same in two languages.</summary>
    private const int WordsOfASentence = 3;

    /// <param name="languages">The texts by language code and key.</param>
    public static IEnumerable<string> Problems(Dictionary<string, Dictionary<string, string>> languages)
    {
        var keys = languages.Values.SelectMany(texts => texts.Keys).Distinct().ToList();
        return
            from language in languages
            from key in keys
            let problem = ProblemOf(language.Key, language.Value.GetValueOrDefault(key), languages[Original].GetValueOrDefault(key))
            where problem != null
            select $"The text '{key}' in '{language.Key}' {problem}.";
    }

    private static string? ProblemOf(string code, string? text, string? original)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return "is missing";
        }

        if (original != null && !Placeholders(text).SequenceEqual(Placeholders(original)))
        {
            return "has other placeholders than the English";
        }

        if (code != Original && text == original && text.Split(' ').Length >= WordsOfASentence)
        {
            return "is not translated";
        }

        return text.EnumerateRunes()
            .Where(letter => !Rune.IsWhiteSpace(letter) && !Fonts.CanDraw(letter.Value, LanguageManager.TagOf(code)))
            .Select(letter => $"needs U+{letter.Value:X4}, which no installed font has")
            .FirstOrDefault();
    }

    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>A stray brace counts too: it would make the formatting throw.</summary>
    [GeneratedRegex(@"\{\d+\}|[{}]")]
    private static partial Regex Placeholder();
}
