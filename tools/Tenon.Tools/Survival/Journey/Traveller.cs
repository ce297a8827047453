namespace Tenon.Tools;

/// <summary>Works along the main line by pointer alone. It spends nothing: a lost level is given up and tried again.</summary>
/// <param name="isWatched">Something else draws the game, so the traveller need not draw what it passes.</param>
/// <param name="lingering">How long it looks at each new screen, in seconds, before it goes on; by default not at all.</param>
public sealed class Traveller(TestApp app, bool isWatched = false, Func<float>? lingering = null)
{
    private const float ThinkingSeconds = 0.3f;
    private const float PatienceSeconds = 60;

    private readonly SkilledBot bot = new();

    public Player Player => field ??= new Player(app, bot);

    /// <summary>How many times a level has been started.</summary>
    public int Attempts { get; private set; }

    /// <summary>The screens that it has clicked its way through.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Gets to the board of the next level and plays it to its end.</summary>
    public void PlayNextAttempt()
    {
        GoOnUntil(() => Player.IsAtBoard && Player.Game.Session.widgets.Count > 0);
        Attempts++;
        Player.Game.Settle();
        Look();
        bot.PlayLevel(Player.Game);
        if (Player.IsAtBoard)
        {
            // The level has gone on for too long.
            GoOnUntil(() => Dialog.Top is PauseDialog, "pause");
            GoOnUntil(() => Dialog.Top is not PauseDialog, "retry");
            GoOnUntil(() => Dialog.Top is ElementCollectDialog);
        }
    }

    /// <summary>Drags the map from where it stands up to its far end.</summary>
    public void LookOverMap()
    {
        GoOnUntil(() => Player.IsHome, "close");
        Node lastLevel = Scenes.Find<MainLevelMap>()!.GetMapNodeTransformByLevel(GameDefine.MAIN_GAME_MAX_LEVEL);
        for (int drags = 0; !app.CanReach(lastLevel); drags++)
        {
            if (drags == GameDefine.MAIN_GAME_MAX_LEVEL)
            {
                throw new SurvivalFailure("The map does not scroll to its last level.");
            }

            app.Drag(new Vector2(0, 600), new Vector2(0, -600));
            Player.Look();
        }
    }

    /// <param name="button">What to press, instead of whatever leads to the next level.</param>
    public void GoOnUntil(Func<bool> condition, string? button = null)
    {
        string? lastScreen = null;
        for (double deadline = app.Runtime.Clock.RealTime + PatienceSeconds; !condition();)
        {
            string screen = Player.Screen;
            if (app.Runtime.Clock.RealTime > deadline)
            {
                throw new SurvivalFailure($"No way on from {screen}.");
            }

            if (Seen.Add(screen) || Dialog.Top is ElementCollectDialog)
            {
                Look();
            }

            if (screen != lastScreen && lingering?.Invoke() is { } look)
            {
                lastScreen = screen;
                app.Run(look);
                deadline += look;
                continue;
            }

            Player.ClickFirst(button == null ? WaysOn() : [button]);
            app.Run(ThinkingSeconds);
        }
    }

    private void Look()
    {
        if (!isWatched)
        {
            Player.Look();
        }
    }

    private static string[] WaysOn() => Dialog.Top switch
    {
        null => [Player.HomePlayButton],
        ElementCollectDialog => ["retry", "play"],
        MainGameWinDialog => ["claim"],
        EnergyDialog => ["Refill"],
        _ => ["give_up", "got_it", "ok", "close"],
    };
}
