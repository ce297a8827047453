/*
 * Draws one rung of the streak ladder and starts the streak's level when the current rung is
 * pressed. OnAttach builds the pictures and the looping flame, and SetData then dresses them, so
 * the item must be attached before it is given data. SetData also keeps isCurrent, which OnClick
 * reads later.
 */
namespace Tenon.Game;

/// <summary>One stop of the ladder: a bare stump until it is reached, and a button while it is the one to play.</summary>
public sealed class StreakWinLevelItem : Component
{
    private const float LockedTextY = 5;
    private const float ReachedTextY = 28.5f;

    private Label levelText = null!;
    private Image nodeHeadImg = null!;
    private Node effect = null!;
    private bool isCurrent;

    public void SetData(int level, int curMaxLevel)
    {
        // With curMaxLevel 3, rungs 1 and 2 show the passed head, rung 3 the current head with
        // rays and flame, and rungs 4 and 5 only a low number without an outline.
        bool isReached = curMaxLevel >= level;
        isCurrent = level == curMaxLevel;
        effect.SetActive(isCurrent);
        nodeHeadImg.Sprite = Sprite.Load(isCurrent ? "challenges/rung_current" : "challenges/rung_passed");
        nodeHeadImg.SetActive(isReached);
        levelText.Text = $"{level}";
        levelText.Tinted(isReached ? Color.White : Theme.Ink).At(0, isReached ? ReachedTextY : LockedTextY);
        levelText.Outlined(isReached ? Theme.Edge(isCurrent ? Tone.Leaf : Tone.Amber) : Color.Clear);
    }

    protected override void OnAttach()
    {
        var flame = Kit.Picture("challenges/streak", 170).Pivoted(Anchor.Bottom).At(-150, -20);
        var flicker = new Clip("Flicker", 0.9f).Looping()
            .ScaleY(flame, (0, 1), (0.45f, 1.09f), (0.9f, 1))
            .MoveY(flame, (0, 0), (0.45f, 12), (0.9f, 0));
        Kit.Pressable(this.Sized(230, 190).Holding(
            effect = Kit.Group(Celebration.Rays(420), flame).Carrying(new Animator(flicker)),
            new Image("challenges/rung").At(0, -11),
            nodeHeadImg = new Image().At(0, 16),
            levelText = Kit.Text("", 68, Theme.Ink)), OnClick);
    }

    private void OnClick()
    {
        // The whole item takes presses, so passed and locked rungs are turned away here.
        if (isCurrent)
        {
            Dialog.CloseAllDialogs();
            WinStreakEntry.EnterStreakWin();
        }
    }
}
