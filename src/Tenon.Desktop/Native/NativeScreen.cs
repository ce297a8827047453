namespace Tenon.Desktop;

/// <summary>
/// A screen of the native side's own. It covers the game, takes the pointer and the keys, outlives scene loads, and moves on
/// real time because the game's clock stands still under it. It answers exactly once; the back key answers no.
/// </summary>
internal abstract class NativeScreen(Action<bool> onAnswer) : Component
{
    /// <summary>In front of dialogs, toasts and the cover between scenes.</summary>
    private const int Order = 1000;

    private const float FadeSeconds = 0.2f;

    private bool hasAnswered;

    protected abstract void Build();

    protected override void OnWake()
    {
        Node.Stretched().Blocking().Sorted(SortLayer.Overlay, Order).Faded(0).KeepAcrossScenes();
        Build();
        Node.FadeTo(1, FadeSeconds).Unscaled();
        Runtime.Current.Input.KeyGrab = OnKey;
    }

    protected void Answer(bool yes)
    {
        if (hasAnswered)
        {
            return;
        }

        hasAnswered = true;
        Runtime.Current.Input.KeyGrab = null;
        Node.FadeTo(0, FadeSeconds).Unscaled().OnComplete(this.Destroy);
        onAnswer(yes);
    }

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            Answer(false);
        }
    }
}
