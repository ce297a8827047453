/*
 * Gives the meta tests a quick way into the home page, a level and back. Start replaces the level
 * files with one small board, so Play and WinAndGoHome work the same for any main or limited-move
 * side level. Call them in that order, with the goal dialog already opening before Play.
 */
using System.Text.Json;

namespace Tenon.Tests;

/// <summary>Starts the app on the home page, with a one-move level behind every number.</summary>
internal static class Home
{
    /// <summary>
    /// The page is inactive while a level is played, so it must be found even then.
    /// </summary>
    public static HomePage Page => Scenes.Find<HomePage>(includeInactive: true)!;

    public static MainLevelMap Map => Page.mainLevelMap;

    public static UserData Profile => UserData.Instance;

    public static TestApp Start(
        int highestLevel, Action? profile = null, bool withLives = false, Action<Runtime>? prepare = null,
        Func<RuntimeOptions, RuntimeOptions>? configure = null) => TestApp.Start(
        highestLevel: highestLevel,
        configure: configure,
        profile: () =>
        {
            // These keys stop introductions from getting in the way. The caller's action runs
            // after them and can undo them.
            Prefs.SetInt(PuzzleGameEventsDialog.PrefKey_IsFirstShow, 0);
            Prefs.SetInt(HeroPerformer.GuideKey, 1);
            profile?.Invoke();
        },
        prepare: runtime =>
        {
            foreach (int number in Enumerable.Range(1, GameDefine.MAIN_GAME_MAX_LEVEL))
            {
                // Overrides are keyed by resource path, so the game loads these boards as if they
                // were its own files.
                runtime.ResourceOverrides[$"{Reg.levelConfigPath}Level_{number}"] = LevelFile(number, BranchType.Main);
            }

            foreach (int number in MapAtlas.SideRoads.SelectMany(road => road.Levels))
            {
                runtime.ResourceOverrides[$"{Reg.levelBranchConfigPath}Level_{number}"] = LevelFile(number, BranchType.LimitMoves);
            }

            if (withLives)
            {
                runtime.Provide<INativeSide>(new LivesSwitchedOn());
            }

            // Runs last, so a test can replace a board or service set above.
            prepare?.Invoke(runtime);
        });

    /// <summary>Presses Play in the goal dialog and waits for the first pieces.</summary>
    public static TestGame Play(this TestApp app)
    {
        app.WaitFor<ElementCollectDialog>();
        app.Run(0.6f);
        app.Click("play");
        app.Run(1);
        var game = new TestGame(app);
        game.Settle();
        return game;
    }

    /// <summary>Wins the level in play and waits until the map is back.</summary>
    public static void WinAndGoHome(this TestGame game)
    {
        // The piece fills the one gap in the row "###*###.", its eighth cell, which clears the
        // star and wins.
        game.Place("#", (7, 0));
        game.App.WaitFor<MainGameWinDialog>();
        game.App.RunUntil(() => game.App.Reachable("claim") != null, what: "the claim button");
        game.App.Run(1);
        game.App.Click("claim");
        game.App.RunUntil(() => Page.Node.IsActive, what: "the home page");
    }

    /// <summary>
    /// The boards differ only in variant and Id, and the Id lets a test tell which level was
    /// loaded.
    /// </summary>
    private static string LevelFile(int number, BranchType variant) => JsonSerializer.Serialize(
        Boards.FromPicture("###*###.").WithGoal(BlockType.Star, 1).WithVariant(variant).With(level => level.Id = number),
        RecordJson.Compact);

    private sealed class LivesSwitchedOn : INativeSide
    {
        public bool HasClass(string className) => true;

        /// <summary>
        /// Only a getConfig call without arguments gets an answer; other calls return null.
        /// </summary>
        public object? Call(string className, string method, params object?[] arguments) =>
            method == "getConfig" && arguments.Length == 0 ? """{"energy_enable": 1}""" : null;

        public bool TryTakeCallback(out NativeCallback callback)
        {
            callback = default;
            return false;
        }
    }
}
