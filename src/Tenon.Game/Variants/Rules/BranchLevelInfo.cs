namespace Tenon.Game;

/// <summary>One side level as the map knows it.</summary>
public sealed class BranchLevelInfo
{
    /// <summary>The main level that the branch hangs on, whose number the side level is shown under.</summary>
    public int mainLevelId;

    public int branchId;

    /// <summary>The number of the side level's file.</summary>
    public int branchLevelID;

    /// <summary>The level's place on its branch, from 0.</summary>
    public int index;
}
