/*
 * Turns a dialog's name into a template path, builds the dialog, adds it to the scene and shows
 * it, then hides the banner. An empty name, or one without a template, gives null.
 */
namespace Tenon.Game;

/// <summary>Opens dialogs by the names of their templates.</summary>
public static class DialogUtil
{
    public const string Folder = "Prefabs/Dialogs/";

    public static Dialog? CreateDialog(string? dialogName)
    {
        if (string.IsNullOrEmpty(dialogName) || Resources.Template(Folder + dialogName) is not { } template)
        {
            return null;
        }

        // The suffix does not hinder lookups by name, which use Contains.
        var dialog = template.Build<Dialog>().Named(dialogName + "(Clone)");
        ScreenHelper.HighlyAdapted(dialog);
        return Scenes.Add(dialog);
    }

    public static Dialog? ShowDialog(string dialogName)
    {
        if (CreateDialog(dialogName) is not { } dialog)
        {
            return null;
        }

        dialog.Show();
        Reg.PlatformAPI.HideBanner();
        return dialog;
    }

    public static Dialog? ShowDialogWithContext<T>(string dialogName, T context, bool isHideBanner = true) where T : DialogContext
    {
        var made = CreateDialog(dialogName);
        // T comes from the argument's compile-time type and must match the dialog's own: a
        // LoadingDialogContext does not open a ConfirmDialog.
        if (made is not Dialog<T> dialog)
        {
            // Left standing, its unseen shade would lock the screen.
            made?.DestroyNow();
            return null;
        }

        // The context goes in before Show, since overrides such as ConfirmDialog's read it there.
        dialog.ShowWithContext(context);
        if (isHideBanner)
        {
            Reg.PlatformAPI.HideBanner();
        }

        return dialog;
    }
}
