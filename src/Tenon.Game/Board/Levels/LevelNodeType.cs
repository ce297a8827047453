namespace Tenon.Game;

/// <summary>The kind of map node a level is started from.</summary>
public enum LevelNodeType
{
    MainNode,
    BranchNode,
    PuzzleNode,
    ExpertJigsawNode,
    StreakWin,
    FlowerNode,
    ConstellationNode,
}
