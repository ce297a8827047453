using System.Collections.Concurrent;
using System.Text.Json;

namespace Tenon.Game;

/// <summary>The texts of the current language. There is no fallback: a key that a language lacks reads as empty.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    public const string OptionKey = "language_option";
    private const string DefaultCode = "en";

    private static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"), ("es", "Español"), ("fr", "Français"), ("pt", "Português"), ("ru", "Русский"), ("de", "Deutsch"),
        ("kr", "한국어"), ("tw", "中文(繁體)"), ("zh", "中文(简体)"), ("jp", "日本語"), ("hi", "हिन्दी"),
    ];

    // Keyed by the file's text, which the resources hand out as one shared string, so every runtime shares one parse.
    private static readonly ConcurrentDictionary<string, Dictionary<string, string?>?> Parsed =
        new(ReferenceEqualityComparer.Instance);

    private Dictionary<string, string?>? rootNode;

    public LanguageManager()
    {
        var stored = Prefs.GetString(OptionKey, "");
        currentLang = configLanguage.Contains(stored) ? stored : GetDefaultLanguage();
        LoadLanguage(currentLang);
    }

    /// <summary>The supported codes, in the order of the chooser.</summary>
    public static IEnumerable<string> Codes => Languages.Select(language => language.Code);

    public List<string> configLanguage { get; } = [.. Codes];

    public string currentLang { get; private set; }

    /// <summary>The standard tag of a code, by which the engine chooses between the Chinese, Japanese and Korean faces.</summary>
    public static string TagOf(string code) =>
        code switch { "kr" => "ko", "jp" => "ja", "tw" => "zh-TW", "zh" => "zh-CN", _ => code };

    public string Get(string key)
    {
        string? text = rootNode?.GetValueOrDefault(key);
        if (text == null && key != "")
        {
            Resources.NoteMissing($"Languages/{currentLang}#{key}");
        }

        return text?.Trim() ?? "";
    }

    public bool CheckSelectLang(string code) => code == currentLang;

    public string? GetDisplayLang(string code) => Array.Find(Languages, language => language.Code == code).Name;

    /// <summary>A language whose file does not load is neither stored nor announced.</summary>
    public void SelectLang(string code)
    {
        if (code == currentLang || !LoadLanguage(code))
        {
            return;
        }

        currentLang = code;
        Prefs.SetString(OptionKey, code);
        Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_LANGUAGE);
    }

    /// <summary>The supported language nearest to the device's. Hindi is only ever the player's own choice.</summary>
    private static string GetDefaultLanguage() => Runtime.Current.Options.SystemLanguage.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "tw",
        ["ko", ..] => "kr",
        ["ja", ..] => "jp",
        [("es" or "fr" or "pt" or "ru" or "de" or "zh") and var code, ..] => code,
        _ => DefaultCode,
    };

    private bool LoadLanguage(string code)
    {
        var texts = Resources.Text("Languages/" + code) is { } text ? Parsed.GetOrAdd(text, Parse) : null;
        if (texts == null)
        {
            Log.Warning($"The language file '{code}' is missing or unreadable.");
            return false;
        }

        rootNode = texts;
        Runtime.Current.TextLanguage = TagOf(code);
        return true;
    }

    private static Dictionary<string, string?>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
