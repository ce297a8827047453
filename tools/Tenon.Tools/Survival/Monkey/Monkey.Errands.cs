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
            else if (route.Where(step => step.Until == null || !Seen.Contains(step.Until)).Select(step => step.Find())
                .LastOrDefault(node => node != null) is { } next)
            {
                Note($"click {next.Path}");
                App.Click(next);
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
    private (string[] Screens, (Func<Node?> Find, string? Until)[] Route, bool Plays) Route(MonkeyErrand errand) => errand switch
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
        MonkeyErrand.LevelJump => ([nameof(JumpLevelDialog)], [Go(SettingsButton), Go(VersionLine)], false),
        MonkeyErrand.LanguageChoice => ([nameof(LanguageDialog)], [Go(SettingsButton), Go("language")], false),
        MonkeyErrand.Rating => ([nameof(RateUsDialog)], [Go(SettingsButton), Go("rate_us")], false),
        MonkeyErrand.DailyGift => (
            [nameof(LevelDialog), nameof(VIPDailyRewardDialog)], [Go("daily_entry"), Go("levels", nameof(LevelDialog))], false),
        MonkeyErrand.CloudChoice => (
            [SignInScreenName, nameof(SelectCloudDataDialog)], [Go(SettingsButton), Go("data_sync"), Go(SignInAccept)], false),
        _ => ([nameof(ConfirmDialog)], [Go(SettingsButton), Go("data_sync"), Go(SignInAccept), Go("sign_out")], false),
    };

    /// <summary>The control of that name, until the screen has been seen.</summary>
    private (Func<Node?> Find, string? Until) Go(string name, string? until = null) => (Control(name), until);

    private Func<Node?> Control(string name) => () => player.Controls().Find(node => node.Name == name);

    private Node? ControlIn<T>() where T : Component =>
        player.Controls().Find(node => Scenes.FindAll<T>().Exists(holder => node == holder.Node || node.IsUnder(holder.Node)));

    private Node? Entry<T>() where T : Component => Scenes.Find<T>()?.Node.Branch()
        .FirstOrDefault(node => node.Name == PlayButton && App.CanReach(node));

    /// <summary>The stop of the streak's ladder that it has reached.</summary>
    private Node? StreakStop() => Dialog.Top is StreakWinClgDialog
        && Scenes.FindAll<StreakWinLevelItem>().ElementAtOrDefault(StreakWinManager.Instance.currentLevel - 1) is { } stop
        && App.CanReach(stop.Node)
            ? stop.Node
            : null;
}
