using System.Threading;

namespace Tenon.Tools;

// The short things that a player does between games, each of which writes progress or a setting, and each taken to its end.
internal static partial class Victim
{
    private const float ChoreLookSeconds = 1;

    /// <summary>The stars that make a rating final.</summary>
    private const string FullRating = "Star5";

    /// <summary>Begins the name of a language's row in the chooser, which goes on with its code.</summary>
    private const string LanguagePrefix = "language_";

    /// <summary>Before it plays, a player of the endless game does one of these; some are random play's errands, taken further.</summary>
    private static readonly Action<Player, Chance>[] Chores =
    [
        (player, _) => RunErrand(player, MonkeyErrand.DailyGift),
        (player, chance) => RunErrand(player, MonkeyErrand.LanguageChoice, () => ChooseLanguage(player, chance)),
        (player, _) => RunErrand(player, MonkeyErrand.Rating, () => RateInFull(player)),
        (player, _) => RunErrand(player, MonkeyErrand.CloudChoice),
        (player, _) => SignOut(player),
        (player, _) => FlipSoundSwitches(player),
        (player, chance) => EquipAnotherHero(player, chance),
        (player, _) => OpenTheChallenges(player),
        (player, _) => RunErrand(player, MonkeyErrand.LastJigsaw),
        (player, _) => TurnAway(player),
    ];

    /// <summary>
    /// Signed in from the settings, and as far as the question whether to sign out, which has only yes and no. The
    /// answer is no: a sign-out starts the game over on purpose, and the check holds the level reached and the heroes
    /// as never falling, so it can't tell a sign-out from a loss.
    /// </summary>
    internal static void SignOut(Player player) => RunErrand(player, MonkeyErrand.SignOut, () => player.ClickFirst("no"));

    /// <summary>Any language but the one in use, from the language chooser's list.</summary>
    private static void ChooseLanguage(Player player, Chance chance)
    {
        string current = LanguagePrefix + LanguageManager.Instance.currentLang;
        List<Node> others = player.Controls().FindAll(node => node.Name.StartsWith(LanguagePrefix, StringComparison.Ordinal) && node.Name != current);
        if (others.Count > 0)
        {
            player.Game.App.Click(chance.Among(others));
        }
    }

    /// <summary>Five stars, which the rating dialog keeps for good once they are sent.</summary>
    private static void RateInFull(Player player)
    {
        if (player.ClickFirst(FullRating))
        {
            player.Game.App.Run(ChoreLookSeconds);
            player.ClickFirst("send");
        }
    }

    /// <summary>The music and the sound off or on again, from the settings.</summary>
    private static void FlipSoundSwitches(Player player)
    {
        TestApp app = player.Game.App;
        if (!player.ClickFirst(Monkey.SettingsButton))
        {
            return;
        }

        app.Run(ChoreLookSeconds);
        player.ClickFirst("music");
        app.Run(ChoreLookSeconds);
        player.ClickFirst("sound");
        app.Run(ChoreLookSeconds);
        GoHome(player);
    }

    /// <summary>From a level's start, the list of heroes, and one that it owns and has not equipped, equipped.</summary>
    private static void EquipAnotherHero(Player player, Chance chance)
    {
        TestApp app = player.Game.App;
        foreach (string button in new[] { Player.HomePlayButton, "heroes" })
        {
            player.ClickFirst(button);
            app.Run(ChoreLookSeconds);
        }

        List<Node> others = player.Controls().FindAll(node =>
            node.Get<CollectCharacterItem>() is { isUnLock: true, isSelect: false });
        if (others.Count > 0)
        {
            app.Click(chance.Among(others));
            app.Run(ChoreLookSeconds);
            player.ClickFirst("hero_use");
            app.Run(ChoreLookSeconds);
        }

        GoHome(player);
    }

    /// <summary>
    /// The list of challenges, from its tab at home, which then loses its red dot; and the day's master jigsaw, begun from
    /// its card and left again.
    /// </summary>
    private static void OpenTheChallenges(Player player)
    {
        TestApp app = player.Game.App;
        if (player.ClickFirst("challenge"))
        {
            app.Run(ChoreLookSeconds);
            if (new ErrandRoute(player).Entry<ExpertJigsawEntry>() is { } play)
            {
                app.Click(play);
                app.Run(ChoreLookSeconds);
            }
        }

        GoHome(player);
    }

    /// <summary>
    /// The window minimised for a moment and brought back, told to the game as the window's minimise and restore do,
    /// through the pause that they call (the sound and the drawing, which they also stop, are left alone): the game
    /// saves as it goes to sleep, and takes no step until it wakes.
    /// </summary>
    private static void TurnAway(Player player)
    {
        Runtime runtime = player.Game.App.Runtime;
        runtime.SetPaused(true);
        Thread.Sleep(TimeSpan.FromSeconds(ChoreLookSeconds));
        runtime.SetPaused(false);
        player.Game.App.Run(ChoreLookSeconds);
    }

    /// <summary>
    /// Closes what is open until the map is in front. A level is left by its pause menu, whose own close button would only
    /// go back to the board.
    /// </summary>
    internal static void GoHome(Player player)
    {
        for (float looks = 0; looks < ErrandSeconds / ErrandLookSeconds && (Dialog.Top != null || !player.IsHome); looks++)
        {
            player.ClickFirst("home", "pause", "ok", "close", "got_it");
            player.Game.App.Run(ErrandLookSeconds);
        }
    }
}
