namespace Tenon.Game;

/// <summary>Remembers the hits of one pass, so that a line hits a multi-cell element once however many cells it crosses.</summary>
public sealed class EliminateDistinct
{
    private readonly Dictionary<BlockData, List<DistinctData>> eliminatedDict = [];
    private readonly Dictionary<DecorData, List<DistinctData>> eliminatedDecorDict = [];

    /// <summary>Whether the match may hit the owner through this cell. A hit that is allowed is recorded.</summary>
    public bool IsDistinct(BlockData owner, BlockData judgeBlock, MatchInfo matchInfo) =>
        TryRecord(eliminatedDict, owner, new DistinctData(judgeBlock.X, judgeBlock.Y, DirectionOf(matchInfo)));

    public bool IsDistinctDecor(DecorData owner, DecorData judgeBlock, MatchInfo matchInfo) =>
        TryRecord(eliminatedDecorDict, owner, new DistinctData(judgeBlock.X, judgeBlock.Y, DirectionOf(matchInfo)));

    private static DistinctType DirectionOf(MatchInfo match) => match.matchBlocks switch
    {
        [var first, .., var last] when first.X == last.X => DistinctType.Column,
        [var first, .., var last] when first.Y == last.Y => DistinctType.Row,
        _ => DistinctType.None,
    };

    private static bool TryRecord<TOwner>(Dictionary<TOwner, List<DistinctData>> hitsByOwner, TOwner owner, DistinctData hit)
        where TOwner : notnull
    {
        if (!hitsByOwner.TryGetValue(owner, out var hits))
        {
            hitsByOwner[owner] = hits = [];
        }

        if (!hits.TrueForAll(earlier => earlier.IsDistinct(hit)))
        {
            return false;
        }

        hits.Add(hit);
        return true;
    }
}
