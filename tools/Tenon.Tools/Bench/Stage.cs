using System.Text.Json;

namespace Tenon.Tools;

/// <summary>What the benchmarks play on. The board is their own, so that retuning a level does not move the figures.</summary>
internal static class Stage
{
    public const int WindowWidth = 576;
    public const int WindowHeight = 1024;

    /// <summary>On a screen of this size, the game opens its window at the size above.</summary>
    public const int ScreenWidth = 800;
    public const int ScreenHeight = 1210;

    /// <summary>Far enough along for heroes, side roads and events.</summary>
    public const int Level = 60;

    /// <summary>Sound is loaded and mixed as with a sound card, and then thrown away.</summary>
    public static readonly (string, string?) SilentSound = ("SDL_AUDIO_DRIVER", "dummy");

    /// <summary>Two thirds full, of a dozen kinds. A bar down the last column clears four rows.</summary>
    public static MainGameLevelData BusyBoard() => Boards.FromPicture("""
        #*i#v#*#b.
        B#*#I#C#*.
        #v#*#M#i#.
        *#b#*#R#*.
        #i*.#v#...
        .#*#..B#..
        #.#i*#.#..
        .*#..#*...
        #.#b..#...
        .##*#.....
        """).WithGoal(BlockType.Star, 20).With(level => level.ElementTypes = [BlockType.Star]);

    /// <summary>A player who has seen the notices that would stand in front of the map.</summary>
    public static void SeasonedPlayer()
    {
        Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, Level);
        Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, Level);
        Prefs.SetInt(HeroPerformer.GuideKey, 1);
        Prefs.SetInt(PuzzleGameEventsDialog.PrefKey_IsFirstShow, 0);
    }

    /// <summary>An app that has not started yet, whose next level is the busy board.</summary>
    public static TestApp Install()
    {
        string json = JsonSerializer.Serialize(BusyBoard().With(level => level.Id = Level), RecordJson.Compact);
        var app = TestApp.Bare(prepare: runtime => runtime.ResourceOverrides[$"{Reg.levelConfigPath}Level_{Level}"] = json);
        SeasonedPlayer();
        return app;
    }

    public static TestGame StartBusyBoard() => TestGame.Start(BusyBoard(), number: Level, profile: SeasonedPlayer);

    public static VirtualDesktop Desktop() => new(ScreenWidth, ScreenHeight);
}
