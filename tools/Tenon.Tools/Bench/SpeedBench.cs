using System.Diagnostics;

namespace Tenon.Tools;

/// <summary>
/// Game seconds over real seconds on one thread with no drawing, for levels from all along the main line. Everything counts
/// as real time: starting each app, the casual bot's thinking and the board check. The bot never idles between moves.
/// </summary>
internal static class SpeedBench
{
    private const int LevelsApart = 5;

    public static IEnumerable<Reading> Measure()
    {
        double gameSeconds = 0;
        var real = Stopwatch.StartNew();
        for (int level = LevelsApart; level <= GameDefine.MAIN_GAME_MAX_LEVEL; level += LevelsApart)
        {
            using TestGame game = new LevelId(LevelLine.Main, level).Start(seed: level);
            new CasualBot(level).PlayLevel(game);
            gameSeconds += game.App.Runtime.Clock.RealTime;
        }

        return [new("headless_speed", Math.Round(gameSeconds / real.Elapsed.TotalSeconds), "x")];
    }
}
