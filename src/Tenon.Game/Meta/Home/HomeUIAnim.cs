namespace Tenon.Game;

/// <summary>Moves the home page's edges out of the way when a level is tapped, and back if it is not played after all.</summary>
public sealed class HomeUIAnim : Component
{
    private const float Distance = 280;
    private const float DialogDelaySeconds = 0.4f;

    private Slide[] slides = [];
    private Sequence? sequence;

    public required Node bottomBanner { get; init; }

    public required Node miniGame { get; init; }

    public required Node challenge { get; init; }

    public required Node pause { get; init; }

    public required Node coin { get; init; }

    public required Node vip { get; init; }

    protected override void OnWake() => slides =
    [
        new(bottomBanner, -Vector2.UnitY, Out: (0, 0.5f), Back: (0.15f, 0.3f)),
        new(miniGame, -Vector2.UnitY, Out: (0.1f, 0.4f), Back: (0.1f, 0.2f)),
        new(challenge, -Vector2.UnitY, Out: (0.2f, 0.4f), Back: (0.05f, 0.2f)),
        new(pause, Vector2.UnitY, Out: (0.1f, 0.3f), Back: (0.1f, 0.2f)),
        new(coin, Vector2.UnitY, Out: (0.1f, 0.3f), Back: (0.1f, 0.2f)),
        new(vip, Vector2.UnitX, Out: (0.1f, 0.3f), Back: (0.1f, 0.2f)),
    ];

    protected override void OnEnable()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.CLICK_HOME_LEVEL, OnClickHomeLevel);
        Reg.EventDispatcher.AddEventListener(AppEventType.CANCEL_HOME_LEVEL, OnCancelEnterLevel);
        sequence?.Kill();
        foreach (var slide in slides)
        {
            slide.Element.At(slide.Home);
        }
    }

    protected override void OnDisable()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CLICK_HOME_LEVEL, OnClickHomeLevel);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.CANCEL_HOME_LEVEL, OnCancelEnterLevel);
    }

    private void OnClickHomeLevel(AppEvent appEvent)
    {
        var level = appEvent.GetValue<LevelInfo>();
        if (EnergyManager.IsOutOfLives)
        {
            // Nothing will open over the map but the offer of lives, so the page keeps its edges.
            Offer(level);
            return;
        }

        var slideOut = Restart().CallAt(DialogDelaySeconds, () => Offer(level));
        foreach (var slide in slides)
        {
            slideOut.Insert(
                slide.Out.At, slide.Element.SlideTo(slide.Home + slide.Direction * Distance, slide.Out.Seconds, Ease.InOutSine));
        }
    }

    /// <summary>A button that was pressed as it slid away has the last word: its dialog would stay open over the level.</summary>
    private static void Offer(LevelInfo level)
    {
        // One that is already closing counts too: it may be about to start a level.
        if (Scenes.Find<Dialog>() != null || !GamePage.ShowGoalDialog(level, TranslateType.None))
        {
            Reg.EventDispatcher.DispatchEvent(AppEventType.CANCEL_HOME_LEVEL);
        }
    }

    private void OnCancelEnterLevel(AppEvent appEvent)
    {
        var slideBack = Restart();
        foreach (var slide in slides)
        {
            slideBack.Insert(slide.Back.At, slide.Element.SlideTo(slide.Home, slide.Back.Seconds));
        }
    }

    private Sequence Restart()
    {
        sequence?.Kill();
        return sequence = Tween.Sequence(this);
    }

    private sealed record Slide(Node Element, Vector2 Direction, (float At, float Seconds) Out, (float At, float Seconds) Back)
    {
        public Vector2 Home { get; } = Element.AnchoredPosition;
    }
}
