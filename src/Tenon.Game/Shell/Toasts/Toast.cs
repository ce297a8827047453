/*
 * Writes the message into the label it was given, shows it, and hides it by a timer.
 */
namespace Tenon.Game;

/// <summary>Shows a label for two seconds.</summary>
public sealed class Toast(Label text) : MonoSingleton<Toast>
{
    private const float ShownSeconds = 2;

    public void Show(string msg)
    {
        text.Text = msg;
        text.SetActive(true);
        After(ShownSeconds, () => text.SetActive(false));
    }
}
