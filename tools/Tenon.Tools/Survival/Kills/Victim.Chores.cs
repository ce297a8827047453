using System.Threading;

namespace Tenon.Tools;

// The short things that a player does between games, each of which writes progress or a setting, and each taken to its end.
internal static partial class Victim
{
    private const float ChoreLookSeconds = 1;

    /// <summary>The stars that make a rating final.</summary>
    private const string FullRating = "Star5";

    /// <summary>The offer of a second chance for watching an advert.</summary>
    private const string FreeReviveButton = "revive_free";

    /// <summary>An advert lasts five seconds; the reward comes a moment after.</summary>
    private const float AdvertSeconds = 6;

    /// <summary>Time for a lost level's banner to give way to the offer of a second chance.</summary>
    private const float LossSeconds = 10;

    /// <summary>The map's side roads below the level reached are a few drags of so many units, in so many steps, back.</summary>
    private const int MostMapDrags = 6;
    private const float MapDragLength = 1200;
    private const int MapDragSteps = 30;

    /// <summary>Begins the name of a language's row in the chooser, which goes on with its code.</summary>
    private const string LanguagePrefix = "language_";

    /// <summary>Before it plays, a player of the endless game does one of these; some are random play's errands, taken further.</summary>
    private static readonly Action<Player, Chance>[] Chores =
    [
        (player, _) => RunErrand(player, MonkeyErrand.DailyGift),
        (player, chance) => RunErrand(player, MonkeyErrand.LanguageChoice, () => ChooseLanguage(player, chance)),
        (player, _) => RunErrand(player, MonkeyErrand.Rating, () => RateInFull(player)),
        (player, _) => RunErrand(player, MonkeyErrand.CloudChoice),
        (player, _) => RunErrand(player, MonkeyErrand.SignOut),
        (player, _) => FlipSoundSwitches(player),
        (player, chance) => EquipAnotherHero(player, chance),
        (player, _) => OpenTheChallenges(player),
        (player, _) => RunErrand(player, MonkeyErrand.LastJigsaw),
        (player, _) => TurnAway(player),
    ];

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

    /// <summary>A level already won, chosen from the list of levels to play again.</summary>
    private static void ChooseAnOldLevel(Player player, Chance chance)
    {
        TestApp app = player.Game.App;
        if (!player.ClickFirst("levels"))
        {
            return;
        }

        app.Run(ChoreLookSeconds);
        List<Node> won = player.Controls().FindAll(node => node.Get<LevelSelect>() is { lockGroup.IsActive: false, nowGroup.IsActive: false });
        if (won.Count > 0)
        {
            app.Click(chance.Among(won));
        }
        else
        {
            GoHome(player);
        }
    }

    /// <summary>
    /// The window minimised for a moment and brought back, as its events tell the game: the game saves as it goes to
    /// sleep, and takes no step until it wakes.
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
    /// A side level that stands open on the map, begun from its node once the map has been dragged back to it; the next
    /// main level if none comes into view.
    /// </summary>
    private static void ChooseASideLevel(Player player, Chance chance)
    {
        TestApp app = player.Game.App;
        GoHome(player);
        for (int drags = 0; drags < MostMapDrags && player.IsHome; drags++)
        {
            List<Node> open = player.Controls().FindAll(node => node.Get<LevelMapNode>() is { isUnlock: true, branchLevelInfo: not null });
            if (open.Count > 0)
            {
                app.Click(chance.Among(open));
                app.Run(ChoreLookSeconds);
                return;
            }

            // Held still before it lets go, so that the map moves as far as the pointer and no further.
            var (from, to) = (new Vector2(0, -MapDragLength / 2), new Vector2(0, MapDragLength / 2));
            app.Drag(from, to, MapDragSteps, release: false);
            app.Run(ErrandLookSeconds);
            app.Runtime.Input.Release(to);
            app.Run(ErrandLookSeconds);
        }
    }

    private static void GoHome(Player player)
    {
        for (float looks = 0; looks < ErrandSeconds / ErrandLookSeconds && (Dialog.Top != null || !player.IsHome); looks++)
        {
            player.ClickFirst("ok", "close", "got_it", "home", "pause");
            player.Game.App.Run(ErrandLookSeconds);
        }
    }

    /// <summary>
    /// The level in front played carelessly, until it is lost or won, as it may be by chance. A tutorial takes only the
    /// moves that it asks for.
    /// </summary>
    private static void PlayCarelessly(Traveller traveller, Chance chance)
    {
        Player player = traveller.Player;
        traveller.GoOnUntil(() => player.IsAtBoard && player.Game.Session.widgets.Count > 0);
        for (int looks = 0; looks < CarelessMoves && player.IsAtBoard; looks++)
        {
            _ = Dialog.Top is GuideDialog ? player.MakeMove() : player.DropAnywhere(chance);
            player.Game.App.Run(CarelessLookSeconds);
        }

        // The offer of a second chance comes after the banner. One in two watches the advert through for it, unless the
        // lives are in use, which run out only when the level is given up.
        for (int looks = 0; looks < LossSeconds / ErrandLookSeconds && Dialog.Top is null or GuideDialog; looks++)
        {
            player.Game.App.Run(ErrandLookSeconds);
        }

        if (Dialog.Top is LevelBackLifeDialog && !ConfigController.IsEnergyEnable() && chance.Range(0, 2) == 0
            && player.ClickFirst(FreeReviveButton))
        {
            player.Game.App.Run(AdvertSeconds);
        }
    }
}
