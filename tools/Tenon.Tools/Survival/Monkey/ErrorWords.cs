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

    /// <summary>The tips that explain the rules, which may say what cannot be done.</summary>
    private const string TipKeys = "tip_";

    /// <summary>What a player is rightly told when no server answers. Anywhere else they are as false as any other error.</summary>
    private static readonly string[] NetworkFailures =
    [
        "Couldn’t sign out. Try again.", "It couldn’t be sent. Try again.", "Login failed, please try again!", "Login time out",
        "Load cloud data failed.", "Get rank data failed", "Claim reward failed!",
    ];

    /// <summary>What a player is rightly told on turning down the sign-in.</summary>
    private static readonly string[] SignInFailures = ["Login failed, please try again!", "Login time out"];

    /// <summary>Titles are often shown in capitals.</summary>
    private static readonly StringComparer AnyCase = StringComparer.OrdinalIgnoreCase;

    private static readonly Lazy<Dictionary<string, string?>> English = new(() => Language("en"));

    /// <summary>The key of every text in every language.</summary>
    private static readonly Lazy<Dictionary<string, string>> KeyOf = new(GatherKeys);

    /// <summary>Whether the player would read these words as something gone wrong.</summary>
    /// <param name="isOffline">No server answers, so that failing to reach it is what the player should be told.</param>
    /// <param name="hasDeclined">The player has just turned down the sign-in, and a sign-in that does not happen fails.</param>
    public static bool ReadAsError(string shown, bool isOffline, bool hasDeclined)
    {
        // Words that no language file holds are the game's own English.
        string? key = KeyOf.Value.GetValueOrDefault(shown.Trim());
        string english = key == null ? shown.Trim() : English.Value.GetValueOrDefault(key)?.Trim() ?? "";
        return Failure().IsMatch(english) && !(isOffline && NetworkFailures.Contains(english, AnyCase))
            && !(hasDeclined && SignInFailures.Contains(english, AnyCase))
            && !(key != null && (NoFaultKeys.Contains(key) || key.StartsWith(TipKeys, StringComparison.Ordinal)));
    }

    private static Dictionary<string, string> GatherKeys()
    {
        var keys = new Dictionary<string, string>(AnyCase);
        foreach (string code in LanguageManager.Codes)
        {
            foreach (var (key, text) in Language(code))
            {
                if (text is { Length: > 0 })
                {
                    keys.TryAdd(text.Trim(), key);
                }
            }
        }

        return keys;
    }

    private static Dictionary<string, string?> Language(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string?>>(TestApp.Library.ReadText($"Languages/{code}") ?? "{}") ?? [];

    [GeneratedRegex(@"\b(fail(ed|s|ure)?|could ?n[o’']t|can[’']t|cannot|time ?out|timed out|error|unavailable)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Failure();
}
