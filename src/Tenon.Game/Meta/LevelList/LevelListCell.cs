/*
 * Fills one page of the level list with buttons, three to a row. SetData runs again whenever the
 * cell is given another page, so buttons and the coming soon sign are made when first needed and
 * then reused.
 */
namespace Tenon.Game;

/// <summary>A page of level buttons.</summary>
public sealed class LevelListCell : ListCell<LevelListInfo>
{
    private const string ComingSoonTemplate = "Prefabs/Level/ComingSoon";
    private const int Columns = 3;

    private readonly List<LevelSelect> levelSelects = [];
    private Node? comingSoon;

    /// <summary>
    /// Twelve levels in three columns make four rows, which take 1088 of the page's 1170 units of
    /// height.
    /// </summary>
    public LevelListCell() => this.Sized(PageSize.X, PageSize.Y)
        .Attach(new GridLayout(Columns, new Vector2(280, 272)) { Alignment = Anchor.Top, Padding = new Insets(0, 46, 0, 0) });

    public static Vector2 PageSize => new(900, 1170);

    public override void SetData(LevelListInfo data)
    {
        for (int i = 0; i <= data.endLevel - data.startLevel; i++)
        {
            if (i == levelSelects.Count)
            {
                levelSelects.Add(new LevelSelect());
                Add(levelSelects[i]);
            }

            levelSelects[i].Setup(data.startLevel + i, data.currentMaxLevel, data.currentLevel, data.clickCallback);
        }

        // The sign needs empty places on the page: if the highest level were 100, the last page
        // would run from 97 to 108 and show it.
        CheckComingSoon(data.endLevel > GameDefine.MAIN_GAME_MAX_LEVEL);
    }

    [Template(ComingSoonTemplate)]
    private static Node ComingSoon() => new Node { IgnoresLayout = true }.At(0, -280).Add(HomeKit.ComingSoonSign());

    private void CheckComingSoon(bool isLastPage)
    {
        if (isLastPage)
        {
            comingSoon ??= Resources.Instantiate(ComingSoonTemplate, this);
        }

        // A recycled cell may still hold the sign from an earlier page, so it is hidden here as
        // well as shown.
        comingSoon?.SetActive(isLastPage);
    }
}
