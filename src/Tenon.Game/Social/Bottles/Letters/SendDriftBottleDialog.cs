/*
 * Takes the player's text and sends it as the letter of a full bottle. OnSendClickEvent turns away
 * empty text, and SendMessage locks the button and makes the call. Success closes the dialog and
 * empties the bottle, while failure unlocks the button for another try.
 */
namespace Tenon.Game;

/// <summary>Where the player writes the letter for a full bottle.</summary>
public sealed class SendDriftBottleDialog : Dialog
{
    private TextField inputField = null!;
    private KitButton sendBtn = null!;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog()
    {
    }

    private void OnSendClickEvent()
    {
        if (inputField.Text.Length == 0)
        {
            Log.Info(" Content is empty!");
            return;
        }

        SendMessage(inputField.Text);
    }

    private void SendMessage(string text)
    {
        // One bottle holds one letter, however often the button is pressed while the call is out.
        sendBtn.Interactable = false;
        new ApiSendDriftBottle(Node) { OnSuccess = OnSent, OnError = OnSendFailed }
            .Request(LoginHelper.GetLoginUserInfo(), text);
    }

    private void OnSent(string reply)
    {
        Close();
        TipController.Instance.ShowTip(LocalizedText.Text("send_success"));
        DriftBottleManager.Instance.SetFirstPlayEnd();
        // The stars are spent only here, after the server has accepted the letter, so a failed
        // call leaves the bottle full.
        DriftBottleManager.Instance.ResetStars();
    }

    private void OnSendFailed(string message, int code)
    {
        // The dialog and its text stay as they were, so the player can press send again.
        sendBtn.Interactable = true;
        TipController.Instance.ShowTip(LocalizedText.Text("send_failed"));
    }

    [Template(DialogUtil.Folder + nameof(SendDriftBottleDialog))]
    private void Build()
    {
        var text = Kit.Body(width: 660, height: 480, size: 54).Tinted(Theme.DarkInk);
        var placeholder = Kit.Body("bottle_write").Faded(0.45f);
        // The paper is drawn when the dialog is built. It holds both labels, which therefore have
        // to exist before it and before the TextField that drives them.
        var paper = new Image(BottleAssetManager.Instance.GetRandomPaperSprite()).Holding(placeholder, text);
        BuildPanel(960, 1180, Kit.Title("bottle_title"), Kit.CloseButton(Close),
            inputField = paper.Attach(new TextField(text, placeholder)).At(0, 70),
            sendBtn = Kit.Button("send", Tone.Leaf, OnSendClickEvent, width: 480, icon: "mail").At(0, -450));
    }
}
