namespace Tenon.Tools;

// The lines of levels beside the main one, and the challenges: each begun from its own entry, its board left to the play
// that follows, which goes on along the same line from its win dialog.
internal static partial class Victim
{
    /// <summary>One start in so many of a player of the endless game plays another line than the main one, straight away.</summary>
    private const int StartsPerOtherLine = 2;

    private const string LineEntryButton = "jigsaw_line";
    private const string LineStartButton = "play";
    private const float BoardPatienceSeconds = 10;
    private const float JigsawSeconds = 90;
    private const float JigsawLookSeconds = 0.3f;

    /// <summary>The lines that a player of the endless game may take; the streak is open on weekends only.</summary>
    private static Action<Player>[] OtherLines => IsStreakOpen ? [PlayTheJigsawLine, PlayTheMasterJigsaws, PlayTheStreak] : [PlayTheJigsawLine, PlayTheMasterJigsaws];

    /// <summary>Open on a weekend, or while a window stored before stands; a finished ladder waits for the next one.</summary>
    private static bool IsStreakOpen
    {
        get
        {
            var streak = StreakWinManager.Instance;
            return UserData.Instance.CurMaxLevel >= StreakWinManager.UNLOCK_LIMIT_LEVEL && !streak.IsFinished()
                && (streak.IsInClgTime() || SyncData.Timestamp < streak.GetClgEndTime());
        }
    }

    /// <summary>The jigsaw line's level, from its list at home.</summary>
    internal static void PlayTheJigsawLine(Player player) => Begin(player, Control(player, LineEntryButton), Control(player, LineStartButton));

    /// <summary>The day's master jigsaw, from its card in the list of challenges.</summary>
    internal static void PlayTheMasterJigsaws(Player player) =>
        Begin(player, Control(player, "challenge"), () => new ErrandRoute(player).Entry<ExpertJigsawEntry>());

    /// <summary>The streak's rung, from its ladder, from its card in the list of challenges.</summary>
    internal static void PlayTheStreak(Player player) =>
        Begin(player, Control(player, "challenge"), () => new ErrandRoute(player).Entry<WinStreakEntry>(), () => new ErrandRoute(player).StreakStop());

    /// <summary>
    /// From home, takes the furthest step of the way that can be taken, until a board is in play; home again if none
    /// comes. A step is taken again while its control stands, as one taps again what did not answer in its animation.
    /// </summary>
    private static void Begin(Player player, params Func<Node?>[] steps)
    {
        GoHome(player);
        ErrandRoute.Way[] way = [.. steps.Select(step => new ErrandRoute.Way(step))];
        for (float looks = 0; looks < BoardPatienceSeconds / ChoreLookSeconds && !player.IsAtBoard; looks++)
        {
            // The first jigsaw shows its help over the board, and the first level with a hero the heroes' tutorial.
            _ = ErrandRoute.TakeStep(way, new HashSet<string>(), player.Game.App)
                ?? (player.ClickFirst("close", "got_it", "ok") || (player.IsShownTheHero && Tips.Answer(player.Game)) ? "" : null);
            player.Game.App.Run(ChoreLookSeconds);
        }

        if (!player.IsAtBoard)
        {
            GoHome(player);
        }
    }

    /// <summary>
    /// The board in front played to its end: a jigsaw by good moves alone, each after a moment's thought, as the
    /// traveller's bot knows no jigsaws; any other level by the traveller.
    /// </summary>
    internal static void PlayOn(Traveller traveller)
    {
        Player player = traveller.Player;
        if (!player.IsAtBoard || !BranchPlayManager.Instance.IsPuzzleMode())
        {
            traveller.PlayNextAttempt();
            return;
        }

        for (float looks = 0; looks < JigsawSeconds / JigsawLookSeconds && player.IsAtBoard; looks++)
        {
            player.MakeMove();
            player.Game.App.Run(JigsawLookSeconds);
        }

        // Its win dialog leads on, to the line's next level.
        traveller.GoOnUntil(() => player.IsAtBoard || player.IsHome);
    }

    private static Func<Node?> Control(Player player, string name) => () => player.Controls().Find(node => node.Name == name);
}
