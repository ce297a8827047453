namespace Tenon.Tools;

/// <summary>How a bot fared in some runs of one level.</summary>
/// <param name="WinningMoves">The length of each run that was won, shortest first.</param>
public sealed record Trial(LevelId Level, int Runs, IReadOnlyList<int> WinningMoves, IReadOnlyList<string> Errors)
{
    public const string CsvHeader = "line,level,runs,wins,median_moves,errors";

    /// <summary>Keeps the runs of one seed apart from those of the next, and those of one level from the next's.</summary>
    private const int RunsPerSeed = 1000, SeedsPerLevel = 1000;

    public int Wins => WinningMoves.Count;

    public float WinRate => (float)Wins / Runs;

    /// <summary>Of the runs that were won; 0 when none was.</summary>
    public int MedianMoves => WinningMoves.ElementAtOrDefault(Wins / 2);

    public string CsvRow => $"{Level.Line.Name},{Level.Number},{Runs},{Wins},{MedianMoves},{Errors.Count}";

    /// <summary>Every run has an app of its own, so that it comes out the same whatever was played before it.</summary>
    /// <param name="json">Played in place of the level's file.</param>
    /// <param name="untilWon">Stops at the first win.</param>
    public static Trial Play(LevelId level, BotKind kind, int runs, int seed, string? json = null, bool untilWon = false)
    {
        var (played, winningMoves, errors) = (0, new List<int>(), new List<string>());
        for (; played < runs && !(untilWon && winningMoves.Count > 0); played++)
        {
            var runSeed = unchecked((level.Number * SeedsPerLevel + seed) * RunsPerSeed + played);
            try
            {
                using var game = level.Start(runSeed, json);
                var moves = (kind == BotKind.Casual ? new CasualBot(~runSeed) : (Bot)new SkilledBot()).PlayLevel(game);
                if (game.IsWon)
                {
                    winningMoves.Add(moves);
                }
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
            {
                errors.Add($"{level}, {kind} bot, seed {seed}, run {played + 1}: {failure.Message}");
            }
        }

        return new Trial(level, played, [.. winningMoves.Order()], errors);
    }
}
