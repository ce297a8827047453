namespace Tenon.Tools;

/// <summary>
/// Chooses where in the saves the next kill lands, so that over a run every step of every file that the game saves
/// gets its kills: the journal's, each store's and each side file's, whether a fault would show there or not. A first
/// launch saves other files than the runs after it, and a spin others again, so each kind of start keeps its own.
/// </summary>
internal sealed class SaveStops
{
    /// <summary>The steps where a kill can land; a file put back from its copy is a read, not a save.</summary>
    public static readonly SaveStep[] Steps =
        [SaveStep.TemporaryCreated, SaveStep.TemporaryWritten, SaveStep.TemporaryClosed, SaveStep.Replaced, SaveStep.Deleted];

    /// <summary>
    /// Until a run has shown which files the game saves, a stop comes at one of the first so many times that the
    /// storage takes its step on any file: a new player's first half minute writes about twenty files and deletes two.
    /// </summary>
    private const int MostWritesBeforeStop = 16;
    private const int MostDeletionsBeforeStop = 3;

    /// <summary>The same step on the same file comes at most so many times before its stop, so that the stop comes soon.</summary>
    private const int MostTimesOfAFile = 3;

    private readonly Dictionary<(SaveStep Step, string File), int> mostInARun = [];
    private readonly Dictionary<(SaveStep Step, string File), int> tried = [];
    private readonly Dictionary<(SaveStep Step, string File), int> stopped = [];

    /// <summary>The stops made so far, each as "step of file", with how many times.</summary>
    public IEnumerable<string> Made => stopped.OrderBy(pair => pair.Key.File, StringComparer.Ordinal).ThenBy(pair => pair.Key.Step)
        .Select(pair => $"{pair.Key.Step} of {pair.Key.File} ({pair.Value})");

    /// <summary>The steps that a run took but no stop came in.</summary>
    public IEnumerable<string> Missed => Stoppable.Except(stopped.Keys).Select(key => $"{key.Step} of {key.File}").Order(StringComparer.Ordinal);

    /// <summary>What one run took: how many times each step on each file.</summary>
    public void Saw(IReadOnlyDictionary<(SaveStep Step, string File), int> taken)
    {
        foreach (var (key, times) in taken)
        {
            mostInARun[key] = Math.Max(times, mostInARun.GetValueOrDefault(key));
        }
    }

    public void Stopped(SaveStep step, string file) => stopped[(step, file)] = stopped.GetValueOrDefault((step, file)) + 1;

    /// <summary>
    /// The step given the fewest turns so far, on its file, at one of the times that a run has come to it; of those, one
    /// with the fewest stops. A step that runs no longer come to takes its turn and then gives way to the others: ranked
    /// first by its stops, it would take every turn once the others had been stopped in.
    /// </summary>
    public SaveStop Next(Chance chance)
    {
        var known = Stoppable.ToArray();
        if (known.Length == 0)
        {
            SaveStep step = chance.Among(Steps);
            return new SaveStop(step, chance.Range(1, (step == SaveStep.Deleted ? MostDeletionsBeforeStop : MostWritesBeforeStop) + 1), null);
        }

        var fewest = known.GroupBy(key => (tried.GetValueOrDefault(key), stopped.GetValueOrDefault(key))).MinBy(group => group.Key)!
            .OrderBy(key => key.File, StringComparer.Ordinal).ThenBy(key => key.Step).ToArray();
        var (least, file) = chance.Among(fewest);
        tried[(least, file)] = tried.GetValueOrDefault((least, file)) + 1;
        return new SaveStop(least, chance.Range(1, Math.Min(mostInARun[(least, file)], MostTimesOfAFile) + 1), file);
    }

    /// <summary>The steps that a run took and a kill can land in.</summary>
    private IEnumerable<(SaveStep Step, string File)> Stoppable => mostInARun.Keys.Where(key => Steps.Contains(key.Step));
}
