namespace Tenon.Game;

public partial class Dialog
{
    /// <summary>The dialog that the back key would reach.</summary>
    public static Dialog? Top => Shared.Dialogs.FindLast(dialog => dialog.IsLive());

    private static DialogStack Shared => Runtime.Local<DialogStack>();

    /// <summary>Gives the back key to the top dialog, and answers whether there was one.</summary>
    public static bool TryCloseDialog()
    {
        DropDestroyed();
        if (Top is not { } top)
        {
            return false;
        }

        if (!top.HandleBackEvent())
        {
            top.PopAndClose();
        }

        return true;
    }

    public static bool HasDialogShowing() => Shared.Dialogs.Count > 0;

    public static bool CheckDialogShowing(string dialogName) => Shared.Dialogs.Exists(dialog => dialog.IsNamed(dialogName));

    public static void CloseDialog(string dialogName)
    {
        foreach (var dialog in Enumerable.Reverse(Shared.Dialogs.FindAll(dialog => dialog.IsNamed(dialogName))))
        {
            dialog.Close();
        }
    }

    /// <summary>Closes from the top down, also any dialog that one of them opens as it goes.</summary>
    public static void CloseAllDialogs()
    {
        while (Top is { } top)
        {
            top.PopAndClose();
        }

        ClearAllDialogs();
    }

    /// <summary>Forgets the dialogs without closing them.</summary>
    public static void ClearAllDialogs() => Shared.Dialogs.Clear();

    /// <summary>Runs the callback when the last open dialog has closed, or at once if none is open.</summary>
    public static void AppendCloseCallBack(Action? callback)
    {
        if (HasDialogShowing())
        {
            Shared.dialogCloseCallBack += callback;
        }
        else
        {
            callback?.Invoke();
        }
    }

    protected static void InvokeCloseCallBack()
    {
        DropDestroyed();
        if (HasDialogShowing())
        {
            return;
        }

        var callbacks = Shared.dialogCloseCallBack;
        Shared.dialogCloseCallBack = null;
        callbacks?.Invoke();
    }

    protected void PopDialog() => Shared.Dialogs.Remove(this);

    // A scene load destroys open dialogs without closing them.
    private static void DropDestroyed() => Shared.Dialogs.RemoveAll(dialog => !dialog.IsLive());

    private void PopAndClose()
    {
        PopDialog();
        Close();
    }

    private bool IsNamed(string dialogName) => this.IsLive() && Node.Name.Contains(dialogName, StringComparison.Ordinal);

    private sealed class DialogStack
    {
        public List<Dialog> Dialogs { get; } = [];
        public Action? dialogCloseCallBack { get; set; }
    }
}
