namespace Tenon.Game;

/// <summary>Counts the matches of one pass by kind, which decides how loud the clear is.</summary>
public sealed class EliminationRecorder
{
    /// <summary>In the order in which the kinds first came.</summary>
    public readonly OrderedDictionary<MatchType, EliminationData> eliminationDict = [];

    public float maxDelayTime { get; private set; }

    public void AddContext(MatchType type, float delay)
    {
        maxDelayTime = Math.Max(maxDelayTime, delay);
        eliminationDict[type] = eliminationDict.TryGetValue(type, out var known)
            ? known with { strength = known.strength + 1 }
            : new EliminationData(delay, strength: 1);
    }
}
