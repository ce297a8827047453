/*
 * Holds the language list in a panel that closes from its corner button or through the list's
 * callback.
 */
namespace Tenon.Game;

public sealed class LanguageDialog : Dialog
{
    private LanguageList languageList = null!;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(LanguageDialog));

    public override void Show()
    {
        base.Show();
        // The list uses Close, not HandleClose, so its request counts even during the entrance.
        languageList.closeCallback = Close;
    }

    [Template(DialogUtil.Folder + nameof(LanguageDialog))]
    private void Build() => BuildPanel(860, 1500, Kit.Title("language"), Kit.CloseButton(HandleClose),
        Kit.Card(740, 1310, languageList = LanguageList.Create(700, 1270).At(0, -4)).At(0, -25));
}
