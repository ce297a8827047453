/*
 * Draws one level as open, current or locked, and passes a tap on to the list's callback if the
 * level is unlocked. Setup must run before a tap can do anything, and runs again each time the
 * page's cell is reused.
 */
namespace Tenon.Game;

/// <summary>One level's button in the level list.</summary>
public sealed class LevelSelect : Component
{
    private static readonly Color LockedInk = Color.Hex(0xEBC68E);

    private readonly Label levelData = Kit.Number("", 84).Sized(176, 120).At(0, 12);
    private int currentMaxLevel;
    private Action<int>? clickCallback;

    public LevelSelect() => Kit.Pressable(
        this.Sized(230).Holding(
            new Image("home/level_open"),
            nowGroup = new Image("home/level_current").Node,
            lockGroup = new Image("home/level_locked").Holding(Kit.Icon("lock", 64).At(0, -44)).Node,
            levelData),
        OnClickSelect);

    public int levelId { get; private set; }

    public Node nowGroup { get; }

    public Node lockGroup { get; }

    public void Setup(int level, int highestLevel, int currentLevel, Action<int> onChosen)
    {
        (currentMaxLevel, clickCallback) = (highestLevel, onChosen);
        // The last page may run past the highest level; the buttons left over are hidden and not
        // filled.
        this.SetActive(level <= GameDefine.MAIN_GAME_MAX_LEVEL);
        if (!Node.IsActive)
        {
            return;
        }

        levelId = level;
        levelData.Text = $"{level}";
        nowGroup.SetActive(level == currentLevel);
        lockGroup.SetActive(level > highestLevel);
        // Locked is tested before current, so it decides the colours when both hold. A locked
        // number also moves up from 12 to 34 to make room for the lock below it.
        levelData.Outlined(Theme.Edge(lockGroup.IsActive ? Tone.Wood : nowGroup.IsActive ? Tone.Leaf : Tone.Amber))
            .At(0, lockGroup.IsActive ? 34 : 12)
            .Tinted(lockGroup.IsActive ? LockedInk : Theme.Cream);
    }

    private void OnClickSelect()
    {
        // A locked button can still be pressed, so the tap is checked here.
        if (levelId <= currentMaxLevel)
        {
            clickCallback?.Invoke(levelId);
        }
    }
}
