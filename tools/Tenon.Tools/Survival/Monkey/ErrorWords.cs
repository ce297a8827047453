using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tenon.Tools;

/// <summary>
/// Tells the words that a player reads as an error, in whatever language they are shown. A text is judged by its English, so a
/// new message is known for what it is without being listed here.
/// </summary>
internal static partial class ErrorWords
{
    /// <summary>Texts whose words sound like a fault but tell of the game: a lost level, a hero that is not sold.</summary>
    private static readonly string[] NoFaultKeys = ["level_failed", "hero_unavailable"];

    /// <summary>What a player is rightly told when no server answers. Anywhere else they are as false as any other error.</summary>
    private static readonly string[] NetworkFailures =
    [
        "Couldn’t sign out. Try again.", "It couldn’t be sent. Try again.", "Login failed, please try again!", "Login time out",
        "Load cloud data failed.", "Get rank data failed", "Claim reward failed!",
    ];

    private static readonly Lazy<Dictionary<string, string?>> English = new(() => Language("en"));

    /// <summary>Titles are often shown in capitals.</summary>
    private static readonly StringComparer AnyCase = StringComparer.OrdinalIgnoreCase;

    /// <summary>What a player is rightly told on turning down the sign-in.</summary>
    private static readonly string[] SignInFailures = ["Login failed, please try again!", "Login time out"];

    /// <summary>Every error's text in every language, with its English.</summary>
    private static readonly Lazy<Dictionary<string, string>> EnglishOf = new(GatherErrors);

    /// <summary>Whether the player would read these words as something gone wrong.</summary>
    /// <param name="isOffline">No server answers, so that failing to reach it is what the player should be told.</param>
    /// <param name="hasDeclined">The player has just turned down the sign-in, and a sign-in that does not happen fails.</param>
    public static bool ReadAsError(string shown, bool isOffline, bool hasDeclined)
    {
        string english = EnglishOf.Value.GetValueOrDefault(shown.Trim()) ?? shown.Trim();
        return SoundsWrong(english) && !(isOffline && NetworkFailures.Contains(english, AnyCase))
            && !(hasDeclined && SignInFailures.Contains(english, AnyCase))
            && !NoFaultKeys.Any(key => AnyCase.Equals(English.Value.GetValueOrDefault(key)?.Trim(), english));
    }

    private static Dictionary<string, string> GatherErrors()
    {
        var errors = new Dictionary<string, string>(AnyCase);
        foreach (var (key, english) in English.Value)
        {
            if (english == null || NoFaultKeys.Contains(key) || !SoundsWrong(english))
            {
                continue;
            }

            foreach (string code in LanguageManager.Codes)
            {
                if (Language(code).GetValueOrDefault(key) is { Length: > 0 } text)
                {
                    errors.TryAdd(text.Trim(), english.Trim());
                }
            }
        }

        return errors;
    }

    private static Dictionary<string, string?> Language(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string?>>(TestApp.Library.ReadText($"Languages/{code}") ?? "{}") ?? [];

    private static bool SoundsWrong(string english) => Failure().IsMatch(english);

    [GeneratedRegex(@"\b(fail(ed|s|ure)?|could ?n[o’']t|can[’']t|cannot|time ?out|timed out|error|unavailable)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Failure();
}
