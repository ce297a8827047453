namespace Tenon.Tools;

// Going straight to a screen that chance reaches too seldom, so that every batch opens it for sure.
public sealed partial class Monkey
{
    /// <summary>Time for an errand, a whole careless game and its end included.</summary>
    private const float ErrandPatienceSeconds = 240;
    private const string AName = "Ada";

    /// <summary>Runs the profile's errand from wherever the start has put it, and throws if its screen never comes.</summary>
    private void RunErrand()
    {
        if (Profile.Errand is not { } errand)
        {
            return;
        }

        var (screens, route, plays) = Route(errand);
        Note($"go to the {string.Join(" and the ", screens)}");
        for (float until = Seconds + ErrandPatienceSeconds; !screens.All(Seen.Contains);)
        {
            if (Seconds > until)
            {
                throw new SurvivalFailure(
                    $"The way to the {screens.First(screen => !Seen.Contains(screen))} for {errand} no longer leads there: {player.Screen}.");
            }

            if (App.Runtime.Input.FocusedField != null && Dialog.Top is RenameDialog)
            {
                App.Type(AName);
                player.ClickFirst("ok");
            }
            else if (player.IsAtBoard && plays)
            {
                // A tutorial takes only the moves that it asks for, and a jigsaw is won by good moves alone.
                bool isPlaced = player.Game.Session.needGuide4Challenge || errand is MonkeyErrand.LastJigsaw or MonkeyErrand.NewPlayer
                    ? player.MakeMove()
                    : DropAnywhere();
                Note(isPlaced ? "move" : "find no move");
            }
            else if (route.Where(step => step.Until == null || !Seen.Contains(step.Until))
                .Select(step => (Node: step.Find(), step.IsBack)).LastOrDefault(step => step.Node != null) is { Node: { } next } way)
            {
                if (way.IsBack)
                {
                    Note("press the back key");
                    App.PressKey(Key.Escape);
                }
                else
                {
                    Note($"click {next.Path}");
                    App.Click(next);
                }
            }
            else if (player.ClickFirst(plays ? ["close", "ok", "got_it"] : ["home", "pause", "close", "ok", "got_it"]))
            {
                // A game that the errand has no use for is left by its pause menu.
                Note("close what is in the way");
            }
            else if (PickControl() is { } other)
            {
                // Such as the hero's button, which its tutorial wants pressed before the game goes on.
                Note($"click {other.Path}");
                App.Click(other);
            }

            App.Run(0.5f);
            player.AwaitBoard();
        }
    }

    /// <summary>
    /// The screens of an errand; the controls on its way, in the order met, each with the screen after which it is left alone; and
    /// whether it plays the level on its way.
    /// </summary>
    private (string[] Screens, Way[] Route, bool Plays) Route(MonkeyErrand errand) => errand switch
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
        MonkeyErrand.LevelJump => ([nameof(JumpLevelDialog)], [Go(SettingsButton), Go(VersionLine)], false),
        MonkeyErrand.LanguageChoice => ([nameof(LanguageDialog)], [Go(SettingsButton), Go("language")], false),
        MonkeyErrand.Rating => ([nameof(RateUsDialog)], [Go(SettingsButton), Go("rate_us")], false),
        MonkeyErrand.DailyGift => (
            [nameof(ConfirmQuitDialog), nameof(LevelDialog), nameof(VIPDailyRewardDialog)],
            [Go("daily_entry"), Go("levels", nameof(LevelDialog)), new(BackAtHome, nameof(ConfirmQuitDialog), IsBack: true)], false),
        MonkeyErrand.CloudChoice => (
            [SignInScreenName, nameof(SelectCloudDataDialog)], [Go(SettingsButton), Go("data_sync"), Go(SignInAccept)], false),
        MonkeyErrand.SignOut => ([nameof(ConfirmDialog)], [Go(SettingsButton), Go("data_sync"), Go(SignInAccept), Go("sign_out")], false),

        // The first go only asks for the advert, which the second shows after its loading screen.
        _ => ([nameof(LoadingAdDialog)], [Go(Player.HomePlayButton), GoIn<ElementCollectDialog>(PlayButton), Go("pause"), GoIn<PauseDialog>("retry")], false),
    };

    /// <summary>The control of that name, until the screen has been seen.</summary>
    private Way Go(string name, string? until = null) => new(Control(name), until);

    /// <summary>The control of that name on a screen of that kind.</summary>
    private Way GoIn<T>(string name) where T : Component => new(() =>
        player.Controls().Find(node => node.Name == name && Scenes.FindAll<T>().Exists(holder => node.IsUnder(holder.Node))));

    private Func<Node?> Control(string name) => () => player.Controls().Find(node => node.Name == name);

    private Node? ControlIn<T>() where T : Component =>
        player.Controls().Find(node => Scenes.FindAll<T>().Exists(holder => node == holder.Node || node.IsUnder(holder.Node)));

    private Node? Entry<T>() where T : Component => Scenes.Find<T>()?.Node.Branch()
        .FirstOrDefault(node => node.Name == PlayButton && App.CanReach(node));

    /// <summary>The help button on the card of that challenge.</summary>
    private Node? HelpOf<T>() where T : Component => Scenes.Find<T>()?.Node.Branch()
        .FirstOrDefault(node => node.Name == "help" && App.CanReach(node));

    /// <summary>Home, with nothing over it, where the back key asks whether to end the game.</summary>
    private Node? BackAtHome() => player.IsHome && Dialog.Top == null ? Scenes.Find<HomePage>()?.Node : null;

    /// <summary>The stop of the streak's ladder that it has reached.</summary>
    private Node? StreakStop() => Dialog.Top is StreakWinClgDialog
        && Scenes.FindAll<StreakWinLevelItem>().ElementAtOrDefault(StreakWinManager.Instance.currentLevel - 1) is { } stop
        && App.CanReach(stop.Node)
            ? stop.Node
            : null;

    /// <summary>A step on an errand's way: a control to press, or with <paramref name="IsBack"/> a place to press the back key.</summary>
    /// <param name="Until">The screen after which the step is left alone; null keeps it for good.</param>
    private readonly record struct Way(Func<Node?> Find, string? Until = null, bool IsBack = false);
}
