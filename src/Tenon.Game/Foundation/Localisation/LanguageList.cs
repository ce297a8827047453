/*
 * Lists the codes of LanguageManager in one column. Create builds the scroll view and attaches the
 * list with its cell template, GetModels hands over the codes, and ElementInit gives each cell its
 * background and pick action.
 */
namespace Tenon.Game;

/// <summary>The language chooser's list.</summary>
public sealed class LanguageList : ListLeader<LanguageContainer, LanguageCell, string>
{
    private const float Spacing = 7;

    /// <summary>The backgrounds of another language and of the current one.</summary>
    private readonly Sprite[] cellBgSprites = [Sprite.Load("ui/button_wood"), Sprite.Load("ui/button_leaf")];

    /// <summary>Runs after a language was picked.</summary>
    public Action? closeCallback { get; set; }

    protected override float CellHeight => cellHeight + Spacing;

    protected override float CellWidth => 0;

    protected override int CellColumnCount => 1;

    public static LanguageList Create(float width, float height)
    {
        var view = Kit.List(width, height, Spacing);
        return view.Attach(new LanguageList { scrollRect = view, cellPrefab = Resources.Template(LanguageCell.TemplatePath)! });
    }

    protected override void GetModels() => SetupModels(LanguageManager.Instance.configLanguage);

    protected override void ElementInit(LanguageContainer container, string data, int index)
    {
        base.ElementInit(container, data, index);
        // The sprite is chosen only here; the cell's own Recolour changes the text colour and the
        // tick, not the background.
        var background = cellBgSprites[LanguageManager.Instance.CheckSelectLang(data) ? 1 : 0];
        container.Element!.Setup(background, data, () =>
        {
            LanguageManager.Instance.SelectLang(data);
            // Runs even when SelectLang changed nothing, as after a tap on the current language.
            closeCallback?.Invoke();
        });
    }
}
