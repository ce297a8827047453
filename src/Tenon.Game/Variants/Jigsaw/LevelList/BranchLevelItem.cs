/*
 * Draws one cell of the jigsaw level list as a numbered level, a locked one or the coming soon
 * cell. SetData picks the face and which of the three contents shows, and presses go to the
 * handler that the list sets.
 */
namespace Tenon.Game;

public sealed class BranchLevelItem : ListCell<BranchLevelItemData>
{
    public const string TemplatePath = "Prefabs/Jigsaw/BranchLevelItem";
    public const float Side = 230;

    /// <summary>The faces of an open, the current and a locked level.</summary>
    private static readonly string[] bgs = ["jigsaw/cell_open", "jigsaw/cell_current", "jigsaw/cell_locked"];

    private Image bg = null!;
    private Label levelData = null!;
    private Image lockGroup = null!;
    private Label comingGroup = null!;

    public override void SetData(BranchLevelItemData data)
    {
        bool isOpen = !data.IsComingSoon && data.IsUnlock();
        // The test switch takes away only the lock and shows the number instead; the face still
        // follows isOpen.
        bool showsLock = !data.IsComingSoon && !isOpen && !TestConstants.IsUnlockAllLevels;
        // Current is tested first, because the current level is normally open as well. The coming
        // soon cell takes the locked face.
        bg.Sprite = Sprite.Load(bgs[data.isCurrent() ? 1 : isOpen ? 0 : 2]);
        levelData.Text = $"{data.level}";
        // Just one of number, lock and coming soon text is active after these three calls.
        levelData.SetActive(!data.IsComingSoon && !showsLock);
        lockGroup.SetActive(showsLock);
        comingGroup.SetActive(data.IsComingSoon);
    }

    private void OnClick() => onClickEvent?.Invoke();

    [Template(TemplatePath)]
    private void Build() => Kit.Pressable(this.Sized(Side).Holding(
        bg = new Image(bgs[0]),
        levelData = Kit.Number("", 72).Sized(146, 100).At(-8, -12),
        lockGroup = Kit.Icon("lock", 84).At(-8, -12),
        comingGroup = Kit.Heading("jigsaw_coming_soon", size: 34).Sized(144, 120).At(-8, -14)), OnClick);
}
