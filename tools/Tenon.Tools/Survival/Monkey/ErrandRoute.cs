namespace Tenon.Tools;

/// <summary>The way to the screens of an errand, for whoever goes there: random play, or a game played until it is killed.</summary>
internal sealed class ErrandRoute(Player player)
{
    /// <summary>
    /// The screens of an errand; the controls on its way, in the order met, each with the screen after which it is left alone; and
    /// whether it plays the level on its way.
    /// </summary>
    public static (string[] Screens, (Func<Node?> Find, string? Until)[] Steps, bool Plays) Of(MonkeyErrand errand, Player player) =>
        new ErrandRoute(player).Route(errand);

    private (string[] Screens, (Func<Node?> Find, string? Until)[] Steps, bool Plays) Route(MonkeyErrand errand) => errand switch
    {
        MonkeyErrand.NewRecord => (
            [nameof(GameOverAdDialog), nameof(NewRecordDialog), nameof(LoseDialog)],
            [Go("challenge"), (Entry<HighScoreClgEntry>, null), Go("give_up"), Go("play_again")], true),
        MonkeyErrand.StreakReset => (
            [nameof(StreakWinClgDialog), nameof(LevelBackLifeDialog), nameof(StreakWinResetDialog)],
            [Go("challenge"), (Entry<WinStreakEntry>, null), (StreakStop, null), Go("give_up")], true),
        MonkeyErrand.LastJigsaw => (
            [nameof(BranchLineListDialog), nameof(PuzzleHelpDialog), nameof(BranchLevelDialog), nameof(AllLevelClearDialog)],
            [Go("jigsaw_line"), Go("play"), Go("list", nameof(BranchLevelDialog)), Go("help", nameof(PuzzleHelpDialog)), Go("claim")],
            true),
        MonkeyErrand.NewPlayer => ([nameof(GuideDialog)], [], true),
        MonkeyErrand.NoLives => ([nameof(EnergyDialog)], [Go(Player.HomePlayButton)], false),
        MonkeyErrand.EmptyPurse => (
            [nameof(CharacterListDialog), nameof(CharacterSkillDialog), nameof(CapsuleDialog), nameof(CoinNotEnoughDialog)],
            [
                Go(Player.HomePlayButton), Go("heroes"), Go("heroes_find_more"),
                (ControlIn<CollectCharacterItem>, nameof(CharacterSkillDialog)), Go("Spin"),
            ],
            false),
        MonkeyErrand.LevelJump => ([nameof(JumpLevelDialog)], [Go(Monkey.SettingsButton), Go(Monkey.VersionLine)], false),
        MonkeyErrand.LanguageChoice => ([nameof(LanguageDialog)], [Go(Monkey.SettingsButton), Go("language")], false),
        MonkeyErrand.Rating => ([nameof(RateUsDialog)], [Go(Monkey.SettingsButton), Go("rate_us")], false),
        MonkeyErrand.DailyGift => (
            [nameof(LevelDialog), nameof(VIPDailyRewardDialog)], [Go("daily_entry"), Go("levels", nameof(LevelDialog))], false),
        MonkeyErrand.CloudChoice => (
            [Monkey.SignInScreenName, nameof(SelectCloudDataDialog)], [Go(Monkey.SettingsButton), Go("data_sync"), Go(Monkey.SignInAccept)], false),
        _ => ([nameof(ConfirmDialog)], [Go(Monkey.SettingsButton), Go("data_sync"), Go(Monkey.SignInAccept), Go("sign_out")], false),
    };

    /// <summary>The control of that name, until the screen has been seen.</summary>
    private (Func<Node?> Find, string? Until) Go(string name, string? until = null) => (Control(name), until);

    private Func<Node?> Control(string name) => () => player.Controls().Find(node => node.Name == name);

    private Node? ControlIn<T>() where T : Component =>
        player.Controls().Find(node => Scenes.FindAll<T>().Exists(holder => node == holder.Node || node.IsUnder(holder.Node)));

    public Node? Entry<T>() where T : Component => Scenes.Find<T>()?.Node.Branch()
        .FirstOrDefault(node => node.Name == Monkey.PlayButton && player.Game.App.CanReach(node));

    /// <summary>The stop of the streak's ladder that it has reached.</summary>
    public Node? StreakStop() => Dialog.Top is StreakWinClgDialog
        && Scenes.FindAll<StreakWinLevelItem>().ElementAtOrDefault(StreakWinManager.Instance.currentLevel - 1) is { } stop
        && player.Game.App.CanReach(stop.Node)
            ? stop.Node
            : null;
}
