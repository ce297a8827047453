using System.Threading.Tasks;

namespace Tenon.Tools;

/// <summary>
/// Frame times over a whole level and over a scroll of the whole map, each seen for the first time; the figure is the worse of
/// the two. Only the splash and the first second at home are left out.
/// </summary>
internal static class FrameBench
{
    /// <summary>About two and a half screens a second.</summary>
    private const float NotchesPerStep = 0.35f;

    public static IEnumerable<Reading> Measure()
    {
        // What the window warms up on other threads while it opens.
        Task warmUp = GameApp.WarmUp();
        List<double> level, map;
        try
        {
            using TestApp app = Stage.Install();
            using var meter = new FrameMeter(app);
            app.Boot();
            app.Run(1);
            level = meter.Time(() => PlayLevel(app));
            ScrollToBottom(app);
            map = meter.Time(() => Scroll(app, NotchesPerStep, toLevel: GameDefine.MAIN_GAME_MAX_LEVEL));
        }
        finally
        {
            // A process that ends while a worker is inside the font or drawing library crashes on its way out.
            Task.WaitAny(warmUp);
        }

        warmUp.Wait();
        return
        [
            new("frame_p99_ms", Math.Max(level.Percentile(0.99), map.Percentile(0.99)), "ms"),
            .. Describe("level", level),
            .. Describe("map", map),
        ];
    }

    private static Reading[] Describe(string name, List<double> frames) =>
    [
        new($"{name}_frames", frames.Count, "frames"),
        new($"{name}_median_ms", frames.Median(), "ms"),
        new($"{name}_p99_ms", frames.Percentile(0.99), "ms"),
        new($"{name}_worst_ms", frames.Max(), "ms"),
    ];

    /// <summary>From the map's Play button through the goal dialog, the moves, a hero's release and the result, back to the map.</summary>
    private static void PlayLevel(TestApp app)
    {
        var traveller = new Traveller(app, isWatched: true);
        TestGame game = traveller.Player.Game;
        traveller.GoOnUntil(() => traveller.Player.IsAtBoard && game.Tray.Count > 0);
        game.Settle();
        game.Place("#/#/#/#", (9, 0));

        HeroPerformer hero = game.Session.heroPerformer!;
        hero.SaveBitByBit(100);
        app.Click(hero);
        app.RunUntil(() => hero.IsReleasing, what: "the hero");
        app.RunUntil(() => !hero.IsReleasing, what: "the hero's return");
        game.Settle();

        new SkilledBot().PlayLevel(game);
        traveller.GoOnUntil(() => Scenes.Find<HomePage>() != null);
    }

    /// <summary>The map first plays its advance and offers the next level.</summary>
    private static void ScrollToBottom(TestApp app)
    {
        app.WaitFor<ElementCollectDialog>();
        app.Run(1);
        app.Click("close");
        app.RunUntil(() => Dialog.Top == null, what: "the map");
        app.Runtime.Input.Move(Vector2.Zero);
        Scroll(app, -100 * NotchesPerStep, toLevel: 1);
    }

    private static void Scroll(TestApp app, float notches, int toLevel)
    {
        MainLevelMap map = Scenes.Find<HomePage>()!.mainLevelMap;
        app.RunUntil(
            () =>
            {
                app.Runtime.Input.Wheel(notches);
                return map.FindAll<LevelMapNode>().Exists(node => node.id == toLevel && app.CanReach(node.Node));
            },
            seconds: 30,
            "the end of the map");
    }
}
