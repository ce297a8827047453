using System.Globalization;

namespace Tenon.Game;

/// <summary>The branch of side levels that hangs on one main node of the map.</summary>
public sealed class BranchNodeInfo
{
    public int branchId;

    /// <summary>The numbers of the branch's level files, in order, separated by commas.</summary>
    public string branchLevelIds = "";

    public List<LevelMapNode> branchNode = [];
    public List<int> branchLevelIdList = [];

    public void Init() => branchLevelIdList =
    [
        .. branchLevelIds
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => int.Parse(id, CultureInfo.InvariantCulture)),
    ];
}
