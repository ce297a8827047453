namespace Tenon.Game;

/// <summary>
/// Keeps the label on its node to one line, by lowering its box until two lines of the fitted size no longer go in.
/// </summary>
public sealed class BestFitSingleText : Component
{
    public bool refreshWhenLangChanged { get; init; } = true;

    protected override void OnFirstFrame()
    {
        if (refreshWhenLangChanged)
        {
            Reg.EventDispatcher.AddEventListener(AppEventType.CHANGE_LANGUAGE, OnLanguageChanged);
        }

        StartTask(FixHeight());
    }

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.CHANGE_LANGUAGE, OnLanguageChanged);

    private void OnLanguageChanged(AppEvent _) => StartTask(FixHeight());

    private IEnumerable<Wait> FixHeight()
    {
        yield return Wait.NextFrame;
        while (this.Get<Label>() is { FittedFontSize: > 0 } text && Node.Size.Y >= 2 * text.FittedFontSize)
        {
            this.Sized(Node.Size.X, text.FittedFontSize);
            yield return Wait.NextFrame;
        }
    }
}
