/*
 * Shows the win streak as numbered stops on a mountain path, with the final prize at the top. The
 * stop items are made along with the dialog, Build puts them on the screen, and Show gives each
 * its number and the current level. The picture of the box is chosen in Build instead.
 */
namespace Tenon.Game;

/// <summary>The win streak's ladder: five stops on a mountain path.</summary>
public sealed class StreakWinClgDialog : ScreenDialog
{
    /// <summary>
    /// Listed from the bottom of the path to the top, in the order of the levels.
    /// </summary>
    private static readonly Vector2[] Stops = [new(-210, -680), new(200, -420), new(-190, -160), new(150, 90), new(0, 350)];

    /// <summary>
    /// Props higher up tend to be smaller, so they look farther off: the pine at y = 130 has scale
    /// 0.55, the apple tree at -690 has 1.25.
    /// </summary>
    private static readonly (string Prop, float X, float Y, float Scale)[] Scenery =
    [
        ("pine_snow", -250, 130, 0.55f), ("pine_snow", 330, -10, 0.6f), ("rock_snow", -80, 110, 0.7f),
        ("pine_blue", 330, -130, 0.8f), ("pine", 460, -200, 0.95f), ("pine_blue", -470, -220, 0.9f),
        ("pine", -370, -370, 1.05f), ("rock_moss", 120, -210, 0.8f), ("pine", 470, -430, 1.1f),
        ("sheep", -100, -450, 1), ("flowers_white", -420, -590, 1), ("tree_apple", 370, -690, 1.25f),
        ("flowers_red", 90, -720, 1), ("tree_oak", -450, -790, 1.1f), ("bush_berry", 180, -870, 1.1f),
        ("flowers_blue", 460, -900, 1),
    ];

    /// <summary>
    /// One item for each stop, so a change to Stops changes the number of levels shown.
    /// </summary>
    private readonly StreakWinLevelItem[] levelItems = [.. Stops.Select(stop => new StreakWinLevelItem().At(stop))];

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(StreakWinClgDialog));

    public override void Show()
    {
        base.Show();
        foreach (var (index, item) in levelItems.Index())
        {
            // Levels count from 1, so the stop at index 0 is level 1.
            item.SetData(index + 1, StreakWinManager.Instance.currentLevel);
        }
    }

    public override bool HandleBackEvent()
    {
        OnBack();
        return true;
    }

    private void OnBack()
    {
        Close();
        // Starting a level closes the challenge list, so it may be gone by now; it is opened again
        // only if it is not already showing.
        if (!CheckDialogShowing(nameof(ChallengeListDialog)))
        {
            ChallengeListDialog.ShowDialog();
        }
    }

    [Template(DialogUtil.Folder + nameof(StreakWinClgDialog))]
    private void Build()
    {
        string box = StreakWinManager.Instance.IsFinished() ? "challenges/box_open" : "challenges/box_closed";
        BuildScreen("challenges/mountain", "challenge_streak", OnBack,
            Kit.Group(Scenery.Select(item => new Image("map/props/" + item.Prop).At(item.X, item.Y).Scaled(item.Scale))),
            Celebration.Rays(460).At(0, 560),
            new Image(box).At(0, 570),
            Kit.Counter("ui/coin", out var prize, width: 220).At(240, 550),
            Kit.Group(levelItems));
        // The label comes out of the Counter call inside BuildScreen's arguments, so its text can
        // be set only afterwards.
        prize.Text = $"{StreakWinManager.FinalRewardCoins}";
    }
}
