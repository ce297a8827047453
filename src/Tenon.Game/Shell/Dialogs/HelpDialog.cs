namespace Tenon.Game;

/// <summary>A page of help. One that somebody waits for, through a close action, is left only by its button.</summary>
public abstract class HelpDialog : Dialog<HelpDialogContext>
{
    public override bool HandleBackEvent()
    {
        if (dialogContext.closeAction == null)
        {
            Close();
        }

        return true;
    }

    protected void OnClickClose()
    {
        ClickSound.Play();
        dialogContext.closeAction?.Invoke();
        Close();
    }
}
