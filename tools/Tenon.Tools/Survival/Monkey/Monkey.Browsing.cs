namespace Tenon.Tools;

// Getting around by the buttons.
public sealed partial class Monkey
{
    private const int WayOutPatienceSeconds = 120;

    /// <summary>A tester opens the level jump by tapping the version in the settings this often.</summary>
    private const int TesterTaps = 12;
    internal const string VersionLine = "Version";

    private const string ChallengeTab = "challenge";
    internal const string SettingsButton = "settings";
    internal const string SignInAccept = "Accept";
    private const string SignIn = "sign_in";

    /// <summary>Time for the server to answer a sign-in, when it is not slow.</summary>
    private const float SignInSeconds = 3;
    internal const string PlayButton = "play";

    /// <summary>Long enough for a spin or a banner to play out.</summary>
    private const float WatchSeconds = 6;

    /// <summary>Once signed in: a sync, which uploads its progress if the server has none and asks which to keep if it has, or a sign-out.</summary>
    private static readonly string[] CloudButtons = ["data_sync", "data_sync", "sign_out"];

    private static readonly string[] Exits = ["home", "give_up", "streak_give_up", "claim", "Skip", "close", "back", "got_it", "ok"];

    /// <summary>What it types: a name, nothing, too much, and what could upset a text or a database.</summary>
    private static readonly string[] Words = ["Ada", " ", "W", "名前がとてもとてもとてもとても長い人です", "'; --\"\\{0}", "🙂🙂"];

    private readonly Dictionary<string, int> presses = [];

    /// <summary>Presses a control, most likely one that it has not tried much and that does not just close the screen.</summary>
    /// <param name="mayInterrupt">False leaves a game that is going well to itself.</param>
    private void Browse(bool mayInterrupt)
    {
        if (!mayInterrupt && Dialog.Top == null && player.IsAtBoard)
        {
            App.Run(0.5f);
        }
        else if (App.Runtime.Input.FocusedField != null && chance.Range(0, 2) == 0)
        {
            Note("type");
            App.Type(chance.Among(Words));
        }
        else if (App.Runtime.Input.KeyGrab != null && chance.Range(0, 3) == 0)
        {
            Note("watch");
            App.Run(6);
        }
        else if (Profile.Favourite != null && player.IsHome && chance.Range(0, 3) == 0)
        {
            GoToFavourite();
        }
        else if (Profile.KeepsCloudCopy && player.IsHome && chance.Range(0, 2) == 0)
        {
            Note("open the settings");
            player.ClickFirst(SettingsButton);
        }
        else if (Profile.KeepsCloudCopy && Dialog.Top is SettingDialog && chance.Range(0, 3) != 0)
        {
            UseTheCloud();
        }
        else if (Profile.HasLevelJump && Dialog.Top is SettingDialog && chance.Range(0, 2) == 0)
        {
            Note("tap the version to jump levels");
            for (int taps = 0; taps < TesterTaps; taps++)
            {
                if (!player.ClickFirst(VersionLine))
                {
                    break;
                }
            }
        }
        else if (PickControl() is { } control)
        {
            Note($"click {control.Path}");
            App.Click(control);

            // Sometimes it waits to see what the press does, rather than pressing on through it.
            if (chance.Range(0, 4) == 0)
            {
                App.Run(WatchSeconds);
            }
        }
    }

    /// <summary>From home, by the list of challenges, to the start of its favourite one, if that is open.</summary>
    private void GoToFavourite()
    {
        Note($"go to the {Profile.Favourite} challenge");
        if (!player.ClickFirst(ChallengeTab))
        {
            return;
        }

        App.Run(1);
        if ((Profile.Favourite == ChallengeKind.HighScore ? Entry<HighScoreClgEntry>() : Entry<WinStreakEntry>()) is { } play)
        {
            App.Click(play);
        }

        // The streak's card opens its ladder, on which the stop to play is the one that it has reached.
        App.Run(1);
        if (StreakStop() is { } stop)
        {
            App.Click(stop);
        }
    }

    /// <summary>Signs in if it must, and then syncs or signs out.</summary>
    private void UseTheCloud()
    {
        Note("sign in, sync or sign out");
        if (player.ClickFirst(SignIn))
        {
            App.Run(1);
            player.ClickFirst(SignInAccept);
            App.Run(SignInSeconds);
        }

        player.ClickFirst(chance.Among(CloudButtons));
    }

    private Node? PickControl()
    {
        // The rows of a list count as one control, or nothing else would get a turn.
        var kinds = player.Controls().GroupBy(control => control.Path).ToList();
        if (kinds.Count == 0)
        {
            return null;
        }

        var kind = chance.Weighted(
            kinds, kind => (Exits.Contains(kind.First().Name) ? 0.5f : 1) / (1 + presses.GetValueOrDefault(kind.Key)));
        presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
        return chance.Among([.. kind]);
    }

    /// <summary>From wherever it is, and with no restart, a calm player must be able to get to the map and use it.</summary>
    private void FindWayOut()
    {
        Note("look for the way out");
        for (float until = Seconds + WayOutPatienceSeconds; !IsHomeAnswering();)
        {
            if (Seconds > until)
            {
                throw new SurvivalFailure($"No way out of {player.Screen}.");
            }

            App.Run(1);
            player.AwaitBoard();

            // The first level has no pause menu, and a tutorial wants its move first.
            bool mustPlay = player.IsAtBoard && chance.Range(0, 2) == 0;
            string[] buttons = chance.Range(0, 4) == 0 ? ["pause", "play"] : [chance.Among(Exits), .. Exits];
            if (!player.IsHome && !(mustPlay ? MakeMove() : player.ClickFirst(buttons)))
            {
                App.PressKey(Key.Escape);
            }
        }
    }

    private bool IsHomeAnswering()
    {
        if (!player.IsHome)
        {
            return false;
        }

        App.Click(Player.HomePlayButton);
        App.Run(1);
        if (Dialog.Top is not (ElementCollectDialog or EnergyDialog))
        {
            return false;
        }

        Dialog offer = Dialog.Top;
        App.PressKey(Key.Escape);
        return offer.isClosed;
    }
}
