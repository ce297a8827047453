namespace Tenon.Tools;

/// <summary>Accounts, rankings, rating and what stands in for adverts.</summary>
internal static class OnlineShots
{
    /// <summary>The last of them is the player.</summary>
    private static readonly (string Name, int Score)[] Rivals =
    [
        ("Marguerite", 18420), ("Kenji", 15075), ("Oak and Ash", 12960), ("Zoë", 9310), ("Дмитрий", 7645), ("Priya", 5120),
        ("Tomás", 3080), ("Old Carpenter", 1975), ("Mei", 860), ("Robin", 2460),
    ];

    public static IEnumerable<Shot> All() =>
    [
        Ranking("online/leaderboard", Rivals, RankingDialog.ShowDialog),
        Ranking("online/leaderboard_empty", [("Robin", 0)], RankingDialog.ShowDialog),
        Ranking("online/leaderboard_early", [("Robin", 0)], RankingDialog.ShowDialog, HighScoreClgEntry.UNLOCK_LEVEL_LIMIT - 1),
        Ranking("online/weekly_ranking", Rivals, () => DialogUtil.ShowDialog(nameof(UIRank))),
        Shot.AtHome("online/season_reward", () => RankingRewardDialog.ShowDialog(seasonId: 3, rank: 2)),
        Shot.AtHome("online/name", () => RenameDialog.ShowDialog(null, null)),
        Shot.AtHome("online/confirm", () => ConfirmDialog.ShowDialog(LocalizedText.Text("notice_disconnect_text"), null)),
        Shot.AtHome("online/break_notice", () => LoadingAdDialog.StartLoading(null), seconds: 1.2f),
        new("online/break", Break),
        new("online/sign_in", SignIn),
        new("online/rating", Rating),
    ];

    /// <summary>
    /// Passing a level replaces the usual one: the early leaderboard uses one below the unlock
    /// limit to show the page before it opens.
    /// </summary>
    private static Shot Ranking(string name, (string Name, int Score)[] players, Action open, int level = Studio.UsualLevel) =>
        new(name, studio => Rank(studio, players, open, level));

    /// <summary>
    /// Every pass goes through the one shared UserData, so the last player in the list is the one
    /// still signed in when the dialog opens. For Rivals that is the score of 2460, which seven
    /// others beat, so the player belongs in eighth place.
    /// </summary>
    private static void Rank(Studio studio, (string Name, int Score)[] players, Action open, int level)
    {
        studio.IsOnline = true;
        studio.Home(level);
        foreach (var (player, score) in players)
        {
            UserData.Instance.UserId = "";
            UserData.Instance.SetPlayerName(player);
            UserData.Instance.ForceSetHighestScore(score);
            // The call is given neither name nor score, so both are set on UserData before it.
            HttpRequest.Instance.OnInputNameLogin(null, null);
            // Lets this login go through before the next pass overwrites the same UserData.
            studio.Run(0.2f);
        }

        // Written after the logins and before the dialog opens, so that the dialog finds the
        // player marked as renamed.
        Prefs.SetInt(GameDefine.IS_RENAME, 1);
        open();
        studio.Run();
    }

    private static void Break(Studio studio)
    {
        LevelBackLifeDialog.ShowDialog(studio.Level(SampleLevels.Usual()).Session.levelInfo, 1, FailType.NotBeCombined, null, null);
        studio.Run(2);
        // The run after the click is part of the shot, which ends on what the free revival has
        // brought up by then.
        studio.Click("revive_free", seconds: 4.2f);
    }

    private static void SignIn(Studio studio)
    {
        studio.IsOnline = true;
        studio.Home();
        studio.Click("settings");
        studio.Click("sign_in");
        studio.Pose();
        studio.Click("Accept", seconds: 5);
        studio.Pose("_done");
        // Closes the settings and sign-in dialogs so that the cloud choice stands alone. Its
        // numbers are samples, and its two callbacks do nothing.
        Dialog.CloseAllDialogs();
        SelectCloudDataDialog.ShowDialog(new(level: 112, coins: 3450, refreshNum: 4, rotateNum: 2, () => { }, () => { }));
        studio.Run();
        studio.Pose("_cloud_choice");
    }

    private static void Rating(Studio studio)
    {
        studio.Home();
        RateUsDialog.ShowDialog(null);
        studio.Run();
        studio.Pose();
        studio.Click("Star3");
        studio.Pose("_three");
        // The dialog stays open between the clicks, so five stars replace the three chosen before.
        studio.Click("Star5");
        studio.Pose("_five");
    }
}
