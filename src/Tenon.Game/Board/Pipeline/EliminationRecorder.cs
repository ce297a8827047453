namespace Tenon.Game;

/// <summary>Counts the matches of one pass by kind, which decides how loud the clear is.</summary>
public sealed class EliminationRecorder
{
    /// <summary>The number of matches of each kind, in the order in which the kinds first came.</summary>
    public readonly OrderedDictionary<MatchType, int> eliminationDict = [];

    public void AddContext(MatchType type) => eliminationDict[type] = eliminationDict.GetValueOrDefault(type) + 1;
}
