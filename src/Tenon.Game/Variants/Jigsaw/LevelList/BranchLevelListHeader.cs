/*
 * Fills a three-column scrolling grid with the jigsaw levels and passes presses on a cell to the
 * owner's handler. OnAttach sets the cell template and the scroll view, GetModels supplies the
 * data, and ElementInit joins each cell to its data.
 */
namespace Tenon.Game;

/// <summary>The scrolling grid of the jigsaw line's levels.</summary>
public sealed class BranchLevelListHeader(Action<BranchLevelItemData> onItemClick)
    : ListLeader<BranchLevelItemContainer, BranchLevelItem, BranchLevelItemData>
{
    private static readonly Vector2 Spacing = new(30, 14);

    /// <summary>
    /// The step from one row to the next, so the gap belongs to it.
    /// </summary>
    protected override float CellHeight => cellHeight + Spacing.Y;

    protected override float CellWidth => cellWidth + Spacing.X;

    protected override int CellColumnCount => 3;

    protected override void OnAttach()
    {
        cellPrefab = Resources.Template(BranchLevelItem.TemplatePath)!;
        var layout = new GridLayout(CellColumnCount, new Vector2(BranchLevelItem.Side), Spacing)
        {
            FitsHeight = true,
            Alignment = Anchor.Top,
        };
        Add(scrollRect = Kit.List(830, 1480, layout));
    }

    /// <summary>
    /// Gives 250 levels and the coming soon cell, 251 in all, or 84 rows. Progress is copied into
    /// each record, so later progress shows only after the models are built again.
    /// </summary>
    protected override void GetModels()
    {
        var user = UserData.Instance;
        SetupModels(
        [
            .. Enumerable.Range(1, JigsawModeManager.LevelCount)
                .Select(level => new BranchLevelItemData(level, user.CurJigsawLevel, user.CurMaxJigsawLevel)),
            BranchLevelItemData.ComingSoon,
        ]);
    }

    protected override void ElementInit(BranchLevelItemContainer container, BranchLevelItemData data, int index)
    {
        // The base call comes first, since Element is used right after it without a null check.
        base.ElementInit(container, data, index);
        container.Element!.SetClickEvent(() => onItemClick(data));
    }
}
