namespace Tenon.Game;

/// <summary>The win streak's ladder: five stops on a mountain path.</summary>
public sealed class StreakWinClgDialog : ScreenDialog
{
    private static readonly Vector2[] Stops = [new(-210, -680), new(200, -420), new(-190, -160), new(150, 90), new(0, 350)];

    private readonly StreakWinLevelItem[] levelItems = [.. Stops.Select(stop => new StreakWinLevelItem().At(stop))];

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(StreakWinClgDialog));

    public override void Show()
    {
        base.Show();
        foreach (var (index, item) in levelItems.Index())
        {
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
            Celebration.Rays(460).At(0, 560),
            new Image(box).At(0, 570),
            Kit.Counter("ui/coin", out var prize, width: 220).At(240, 550),
            Kit.Group(levelItems));
        prize.Text = $"{StreakWinManager.FinalRewardCoins}";
    }
}
