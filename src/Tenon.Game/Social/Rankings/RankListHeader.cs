namespace Tenon.Game;

/// <summary>The leaderboard's recycling list.</summary>
public sealed class RankListHeader : ListLeader<RankItemContainer, RankItem, RankInfo>
{
    private const float Gap = 4;

    protected override float CellHeight => cellHeight + Gap;

    protected override float CellWidth => cellWidth;

    protected override int CellColumnCount => 1;

    public static RankListHeader Create(float width, float height)
    {
        var list = new RankListHeader { scrollRect = Kit.List(width, height, Gap) };
        list.cellPrefab = Resources.Template(RankItem.TemplatePath)!;
        return list.Holding(list.scrollRect);
    }

    /// <summary>A second answer may change the rows without changing their number.</summary>
    public override void EnableList() => LoadCells(isRefresh: true);

    protected override void GetModels()
    {
        // The rows are handed in when the server has answered.
    }
}
