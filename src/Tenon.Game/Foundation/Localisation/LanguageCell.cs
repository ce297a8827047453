/*
 * Shows one language as a button. SetData writes the name and its font tag; Setup then supplies
 * the background, the code and the pick action, and colours the cell. A tap runs that action, and
 * Recolour then compares the cell's code with the current language.
 */
namespace Tenon.Game;

/// <summary>One language in the chooser, named in its own script.</summary>
public sealed class LanguageCell : ListCell<string>
{
    public const string TemplatePath = "Prefabs/UI/LanguageCell";

    private static readonly Color yellowColor = Color.Hex(0xF2D49E);
    private static readonly Color whiteColor = Color.Hex(0xFFF8EC);

    private readonly Image bgImage = new();
    private readonly Label text = Kit.Number(size: 50);
    private readonly Image tick = Kit.Icon("check", 60);
    private string languageName = "";

    public override void SetData(string data)
    {
        Node.Name = "language_" + data;
        text.Text = LanguageManager.Instance.GetDisplayLang(data) ?? "";
        // The tag follows this cell's language, not the current one, so "kr" becomes "ko" and its
        // name gets a Korean face.
        text.Language = LanguageManager.TagOf(data);
    }

    public void Setup(Sprite background, string code, Action onClick)
    {
        (bgImage.Sprite, languageName, onClickEvent) = (background, code, onClick);
        Recolour();
    }

    /// <summary>Picks this language. Only a real change is told again, so a tap on the current language changes nothing.</summary>
    public void OnClickEvent()
    {
        // Read before the callback, which does the switching; if the language file does not load,
        // currentLang stays the same and nothing is dispatched here.
        var before = LanguageManager.Instance.currentLang;
        onClickEvent?.Invoke();
        if (LanguageManager.Instance.currentLang != before)
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_LANGUAGE);
        }

        Recolour();
    }

    private void Recolour()
    {
        var isCurrent = LanguageManager.Instance.CheckSelectLang(languageName);
        text.Color = isCurrent ? yellowColor : whiteColor;
        tick.SetActive(isCurrent);
    }

    [Template(TemplatePath)]
    private void Build() =>
        Kit.Pressable(this.Sized(640, 108).Carrying(bgImage).Holding(text.Sized(440, 76).At(0, 7), tick.At(250, 7)), OnClickEvent);
}
