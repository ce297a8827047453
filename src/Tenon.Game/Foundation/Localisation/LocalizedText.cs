using System.Globalization;

namespace Tenon.Game;

/// <summary>Puts the text of a key into the label on its node, and again whenever the language changes.</summary>
public sealed class LocalizedText(string key = "") : Component
{
    private Label? text;

    public string localizedKey { get; set; } = key;

    public bool toUpper { get; init; }

    public bool refreshWhenLangChanged { get; init; } = true;

    /// <summary>The text of a key in the current language; empty when there is none.</summary>
    public static string Text(string key) => LanguageManager.Instance.Get(key);

    /// <summary>The key's text with the value in place of its placeholder.</summary>
    public static string Format(string key, object? value) => string.Format(CultureInfo.InvariantCulture, Text(key), value);

    /// <summary>The key's text with the two values in place of its two placeholders, in whichever order the language puts them.</summary>
    public static string Format(string key, object? first, object? second) =>
        string.Format(CultureInfo.InvariantCulture, Text(key), first, second);

    /// <summary>A key without a text leaves the label as it is.</summary>
    public void UpdateLocalizedText()
    {
        if (text != null && Text(localizedKey) is { Length: > 0 } localized)
        {
            text.Text = toUpper ? localized.ToUpperInvariant() : localized;
        }
    }

    protected override void OnWake()
    {
        text = this.Get<Label>();
        EngineUtil.AdjustOutline(text);
        UpdateLocalizedText();
        if (refreshWhenLangChanged)
        {
            Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_LANGUAGE, OnLanguageChanged);
        }
    }

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_LANGUAGE, OnLanguageChanged);

    private void OnLanguageChanged(AppEvent _) => UpdateLocalizedText();
}
