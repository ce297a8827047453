namespace Tenon.Tools;

/// <summary>The way to the screens of an errand, for whoever goes there: random play, or a game played until it is killed.</summary>
internal sealed class ErrandRoute(Player player)
{
    /// <summary>
    /// The screens of an errand; the steps on its way, in the order met, each with the screen after which it is left alone; and
    /// whether it plays the level on its way.
    /// </summary>
    public static (string[] Screens, Way[] Steps, bool Plays) Of(MonkeyErrand errand, Player player) => new ErrandRoute(player).Route(errand);

    private TestApp App => player.Game.App;

    private (string[] Screens, Way[] Steps, bool Plays) Route(MonkeyErrand errand) => errand switch
    {
        MonkeyErrand.NewRecord => (
            [nameof(ChallengeHelpDialog), nameof(GameOverAdDialog), nameof(NewRecordDialog), nameof(LoseDialog)],
            [
                Go("challenge"), new(Entry<HighScoreClgEntry>), new(HelpOf<HighScoreClgEntry>, nameof(ChallengeHelpDialog)),
                Go("give_up"), Go("play_again"),
            ],
            true),
        MonkeyErrand.StreakReset => (
            [nameof(StreakWinClgDialog), nameof(LevelBackLifeDialog), nameof(StreakWinResetDialog)],
            [Go("challenge"), new(Entry<WinStreakEntry>), new(StreakStop), Go("give_up")], true),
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
                new(ControlIn<CollectCharacterItem>, nameof(CharacterSkillDialog)), Go("Spin"),
            ],
            false),
        MonkeyErrand.LevelJump => ([nameof(JumpLevelDialog)], [Go(Monkey.SettingsButton), Go(Monkey.VersionLine)], false),
        MonkeyErrand.LanguageChoice => ([nameof(LanguageDialog)], [Go(Monkey.SettingsButton), Go("language")], false),
        MonkeyErrand.Rating => ([nameof(RateUsDialog)], [Go(Monkey.SettingsButton), Go("rate_us")], false),
        MonkeyErrand.DailyGift => (
            [nameof(ConfirmQuitDialog), nameof(LevelDialog), nameof(VIPDailyRewardDialog)],
            [Go("daily_entry"), Go("levels", nameof(LevelDialog)), new(BackAtHome, nameof(ConfirmQuitDialog), IsBack: true)], false),
        MonkeyErrand.CloudChoice => (
            [Monkey.SignInScreenName, nameof(SelectCloudDataDialog)],
            [Go(Monkey.SettingsButton), Go("data_sync"), Go(Monkey.SignInAccept)],
            false),
        MonkeyErrand.SignOut => (
            [nameof(ConfirmDialog)], [Go(Monkey.SettingsButton), Go("data_sync"), Go(Monkey.SignInAccept), Go("sign_out")], false),

        // The first go only asks for the advert, which the second shows after its loading screen.
        _ => (
            [nameof(LoadingAdDialog)],
            [Go(Player.HomePlayButton), GoIn<ElementCollectDialog>(Monkey.PlayButton), Go("pause"), GoIn<PauseDialog>("retry")],
            false),
    };

    /// <summary>
    /// Takes the latest step of the way that can be taken now, leaving alone those whose screen has been seen; and tells what
    /// it did, or null when no step can be taken.
    /// </summary>
    public static string? TakeStep(Way[] steps, IReadOnlySet<string> seen, TestApp app)
    {
        if (steps.Where(step => step.Until == null || !seen.Contains(step.Until))
            .Select(step => (Node: step.Find(), step.IsBack)).LastOrDefault(step => step.Node != null) is not { Node: { } next } way)
        {
            return null;
        }

        if (way.IsBack)
        {
            app.PressKey(Key.Escape);
            return "press the back key";
        }

        app.Click(next);
        return $"click {next.Path}";
    }

    public Node? Entry<T>() where T : Component => Scenes.Find<T>()?.Node.Branch()
        .FirstOrDefault(node => node.Name == Monkey.PlayButton && App.CanReach(node));

    /// <summary>The stop of the streak's ladder that it has reached.</summary>
    public Node? StreakStop() => Dialog.Top is StreakWinClgDialog
        && Scenes.FindAll<StreakWinLevelItem>().ElementAtOrDefault(StreakWinManager.Instance.currentLevel - 1) is { } stop
        && App.CanReach(stop.Node)
            ? stop.Node
            : null;

    /// <summary>The control of that name, until the screen has been seen.</summary>
    private Way Go(string name, string? until = null) => new(Control(name), until);

    /// <summary>The control of that name on a screen of that kind.</summary>
    private Way GoIn<T>(string name) where T : Component => new(() =>
        player.Controls().Find(node => node.Name == name && Scenes.FindAll<T>().Exists(holder => node.IsUnder(holder.Node))));

    private Func<Node?> Control(string name) => () => player.Controls().Find(node => node.Name == name);

    private Node? ControlIn<T>() where T : Component =>
        player.Controls().Find(node => Scenes.FindAll<T>().Exists(holder => node == holder.Node || node.IsUnder(holder.Node)));

    /// <summary>The help button on the card of that challenge.</summary>
    private Node? HelpOf<T>() where T : Component => Scenes.Find<T>()?.Node.Branch()
        .FirstOrDefault(node => node.Name == "help" && App.CanReach(node));

    /// <summary>Home, with nothing over it, where the back key asks whether to end the game.</summary>
    private Node? BackAtHome() => player.IsHome && Dialog.Top == null ? Scenes.Find<HomePage>()?.Node : null;

    /// <summary>A step on an errand's way: a control to press, or with <paramref name="IsBack"/> a place to press the back key.</summary>
    /// <param name="Until">The screen after which the step is left alone; null keeps it for good.</param>
    public readonly record struct Way(Func<Node?> Find, string? Until = null, bool IsBack = false);
}
