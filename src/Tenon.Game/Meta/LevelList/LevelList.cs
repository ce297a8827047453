/*
 * Cuts the main levels into pages and hands each to a recycled cell, together with the player's
 * progress and the method that starts a tapped level.
 */
namespace Tenon.Game;

/// <summary>The recycling list of the level list's pages.</summary>
public sealed class LevelList : ListLeader<LevelListContainer, LevelListCell, LevelListInfo>
{
    private int capacity = LevelDialog.pageCapacity;

    public LevelList() => cellPrefab = new Template(nameof(LevelListCell), () => new LevelListCell());

    protected override float CellHeight => 0;

    protected override float CellWidth => cellWidth;

    protected override int CellColumnCount => 1;

    public void SetSinglePageCapacity(int levels) => capacity = levels;

    protected override void GetModels()
    {
        var profile = UserData.Instance;
        models = [];
        // With a capacity of 12 the pages are 1 to 12, 13 to 24 and so on. The last end is not cut
        // to the highest level, and the cell relies on that to show its sign.
        for (int first = 1; first <= GameDefine.MAIN_GAME_MAX_LEVEL; first += capacity)
        {
            models.Add(new LevelListInfo(first, first + capacity - 1, profile.CurMaxLevel, profile.GetCurrentMainLevel(), Choose));
        }
    }

    private static void Choose(int level)
    {
        // The list stays open when the level could not start.
        if (MainLevels.Start(level))
        {
            Dialog.CloseDialog(nameof(LevelDialog));
        }
    }
}
