namespace Tenon.Game;

/// <summary>What clearing one match did to the model. The timed actions play it back on screen.</summary>
public sealed class HandleEliminateInfo(MatchInfo matchInfo)
{
    public readonly MatchInfo matchInfo = matchInfo;

    /// <summary>The owners that left the board, in order, broken neighbours included.</summary>
    public readonly List<BlockData> eliminatedBlocks = [];

    public readonly List<BlockData> neighborBlocks = [];

    /// <summary>The records whose cover lost a layer.</summary>
    public readonly List<BlockData> coverBlocks = [];

    /// <summary>The decors that were hit, whether removed or only shortened.</summary>
    public readonly List<DecorData> eliminatedDecors = [];

    public readonly List<DecorGoalCollection> decorGoals = [];
    public readonly List<CoverGoalCollection> coverGoals = [];
    public readonly List<ElementGoalCollection> elementGoals = [];
}
