namespace Tenon.Game;

/// <summary>One match: the records it hits and the records that set it off.</summary>
public sealed class MatchInfo(
    MatchType matchType, List<BlockData> matchBlocks, List<BlockData>? delegators, List<DecorData>? matchDecors)
{
    public MatchType matchType = matchType;
    public List<BlockData> matchBlocks = matchBlocks;

    /// <summary>The bomb or magnets behind the match, which is skipped if one of them was cleared earlier in the pass.</summary>
    public List<BlockData> delegators = delegators ?? [];

    public List<DecorData> matchDecors = matchDecors ?? [];
    public MatchAdditional? additional;

    public MatchInfo()
        : this(MatchType.Normal, [], null, null)
    {
    }
}
