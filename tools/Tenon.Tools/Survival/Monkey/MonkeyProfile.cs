using System.Text.Json.Nodes;

namespace Tenon.Tools;

/// <summary>Who the monkey is when it starts: how far along, with what in its purse, under which settings, and on which day.</summary>
/// <param name="Lives">Null when lives are switched off. None or one left is the way to the offer of more.</param>
/// <param name="HasLevelJump">The tester's switch that opens the level jump from the settings.</param>
/// <param name="EndlessBest">The best endless score so far, which an endless game may or may not beat.</param>
/// <param name="Favourite">The challenge that it goes to from home and plays carelessly, to its end.</param>
/// <param name="StreakRung">How far up the win streak it already is, if it starts on a weekend, so that a loss there costs something.</param>
/// <param name="KeepsCloudCopy">In the settings it signs in, syncs with the server's copy of its progress and signs out.</param>
/// <param name="Errand">Where it goes first, before it plays at random.</param>
/// <param name="InterstitialSeconds">How soon an interstitial may follow the last, at any level; null keeps the game's own table.</param>
public sealed record MonkeyProfile(
    int Level, int Jigsaw, int SideLevelsWon, int Coins, int Props, int Hero, int? Lives, bool HasInterstitials, bool IsTester,
    bool HasLevelJump, DateTimeOffset Start, int EndlessBest, ChallengeKind? Favourite, int StreakRung, bool KeepsCloudCopy,
    MonkeyErrand? Errand = null, int? InterstitialSeconds = null)
{
    /// <summary>
    /// Out of every so many runs in a row, one goes on each errand, to a screen that chance alone reaches too seldom, so that
    /// a batch of so many opens every one of them. The rest are left to chance.
    /// </summary>
    public const int ErrandCycle = 24;

    private const int HeroCount = 5;

    /// <summary>Soon enough for two goes at a level to bring an interstitial, but not in the first seconds after the start.</summary>
    private const int ShortInterstitialSeconds = 5;

    /// <summary>Above every level that the frequency table is asked about, the side levels' and the endless game's included.</summary>
    private const int EveryTableLevel = 20_000;

    /// <summary>An endless best that even a careless game beats.</summary>
    private const int ModestBest = 20;

    /// <summary>Past the level that opens the streak, the last of the challenges to open.</summary>
    private const int EveryChallengeOpen = StreakWinManager.UNLOCK_LIMIT_LEVEL + 10;

    /// <summary>A Saturday, in the middle of the streak's weekend.</summary>
    private static readonly DateTimeOffset StreakDay = new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A Wednesday, the day the tests keep, and the three days of a weekend, when the win streak is on.</summary>
    private static readonly DateTimeOffset[] StartDays =
    [
        new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero), new(2026, 3, 6, 12, 0, 0, TimeSpan.Zero), new(2026, 3, 7, 12, 0, 0, TimeSpan.Zero),
        new(2026, 3, 8, 12, 0, 0, TimeSpan.Zero),
    ];

    /// <summary>None yet, one that a careless game beats, and one that it does not.</summary>
    private static readonly int[] EndlessBests = [0, ModestBest, 100_000];

    /// <summary>Levels at which something opens, ends or asks for a rating.</summary>
    private static readonly int[] Thresholds = [1, 1, 2, 4, 5, 9, 10, 14, 15, 29, 30, 49, 50, 399, 400, 401];

    /// <summary>From nothing to enough for two spins of the capsule machine, and plenty.</summary>
    private static readonly int[] Purses = [0, 55, 200, 1500, 20_000];

    public string ToSettings()
    {
        var settings = new JsonObject
        {
            ["energy_enable"] = Lives != null,
            ["interstitials"] = HasInterstitials,
            ["is_tester"] = IsTester,
            ["is_debug_mode"] = HasLevelJump,
        };
        if (InterstitialSeconds is { } seconds)
        {
            settings["interstial"] = new JsonObject
            {
                ["multiple"] = new JsonArray(new JsonObject { ["level"] = EveryTableLevel, ["interval"] = seconds }),
            };
        }

        return settings.ToJsonString();
    }

    /// <summary>The profile of the run with this seed; consecutive seeds share out the errands.</summary>
    public static MonkeyProfile Draw(Chance chance, int seed)
    {
        MonkeyProfile profile = Draw(chance);
        int slot = ((seed % ErrandCycle) + ErrandCycle) % ErrandCycle;
        if (slot >= Enum.GetValues<MonkeyErrand>().Length)
        {
            return profile;
        }

        var errand = (MonkeyErrand)slot;
        profile = profile with { Errand = errand, Level = Math.Max(profile.Level, EveryChallengeOpen), Lives = null };
        return errand switch
        {
            // A careless endless game beats a modest best, and with an empty purse it buys no revive and ends.
            MonkeyErrand.NewRecord => profile with { Coins = 0, EndlessBest = ModestBest, Favourite = ChallengeKind.HighScore },
            MonkeyErrand.StreakReset => profile with { Coins = 0, Start = StreakDay, Favourite = ChallengeKind.WinStreak },
            MonkeyErrand.LastJigsaw => profile with { Jigsaw = GameDefine.JIGSAW_GAME_MAX_LEVEL },
            MonkeyErrand.NewPlayer => profile with { Level = 1 },
            MonkeyErrand.NoLives => profile with { Lives = 0 },
            MonkeyErrand.EmptyPurse => profile with { Coins = 0 },
            MonkeyErrand.LevelJump => profile with { HasLevelJump = true },
            MonkeyErrand.Interstitial => profile with { HasInterstitials = true, InterstitialSeconds = ShortInterstitialSeconds },
            _ => profile,
        };
    }

    private static MonkeyProfile Draw(Chance chance)
    {
        var profile = new MonkeyProfile(
            Level: chance.Among(
            [
                chance.Among(Thresholds),
                chance.Among(MapAtlas.SideRoads).MainLevel + 1,
                chance.Range(2, GameDefine.MAIN_GAME_MAX_LEVEL + 1),
                chance.Range(2, GameDefine.MAIN_GAME_MAX_LEVEL + 1),
            ]),
            Jigsaw: chance.Among([1, GameDefine.JIGSAW_GAME_MAX_LEVEL, chance.Range(2, GameDefine.JIGSAW_GAME_MAX_LEVEL)]),
            SideLevelsWon: chance.Among([0, 2, 2]),
            Coins: chance.Among(Purses),
            Props: chance.Among([0, 3]),
            Hero: chance.Range(0, HeroCount),
            Lives: chance.Among<int?>([null, null, 0, 1, EnergyManager.MaxHeartCount]),
            HasInterstitials: chance.Range(0, 2) == 0,
            IsTester: chance.Range(0, 4) == 0,
            HasLevelJump: chance.Range(0, 2) == 0,
            Start: chance.Among(StartDays),
            EndlessBest: chance.Among(EndlessBests),
            Favourite: null,
            StreakRung: chance.Among([2, 4]),
            KeepsCloudCopy: chance.Range(0, 3) == 0);

        // The streak can be a favourite only where it is open: on a weekend, past the level that unlocks it.
        bool hasStreak = profile.Level >= StreakWinManager.UNLOCK_LIMIT_LEVEL && profile.Start.DayOfWeek is
            DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
        return profile with
        {
            Favourite = hasStreak
                ? chance.Among<ChallengeKind?>([ChallengeKind.WinStreak, ChallengeKind.WinStreak, ChallengeKind.HighScore])
                : chance.Among<ChallengeKind?>([null, ChallengeKind.HighScore]),
        };
    }

    /// <summary>Writes the profile into the current runtime's stores. At level 1 it is a new player's, so nothing is written.</summary>
    public void Store()
    {
        if (Level > 1)
        {
            Prefs.SetInt(GameDefine.CUR_MAIN_LEVEL, Level);
            Prefs.SetInt(GameDefine.CUR_MAIN_MAX_LEVEL, Level);
            Prefs.SetInt(GameDefine.CUR_JIGSAW_LEVEL, Jigsaw);
            Prefs.SetInt(GameDefine.CUR_JIGSAW_MAX_LEVEL, Jigsaw);
            Prefs.SetInt(GameDefine.COINS, Coins);
            Prefs.SetInt(GameDefine.TRANS_WIDGET_COUNT, Props);
            Prefs.SetInt(GameDefine.REFRESH_COUNT, Props);
            Prefs.SetInt(EnergyManager.HeartsKey, Lives ?? EnergyManager.DefaultHeartCount);

            // Without a recovery period under way, lives that are short of full would all come back at the start.
            Prefs.SetInt(EnergyManager.PeriodStartKey, TimeUtil.GetCurrentUnixTimeStamp());
            Prefs.SetInt(UserData.HighestScoreKey, EndlessBest);
            // On a weekend the streak opens, and its round ends on Monday.
            if (StreakWinManager.Instance.SetClgEndTime() != 0)
            {
                StreakWinManager.Instance.currentLevel = StreakRung;
            }
            Prefs.Save();
            KVStorage.SetIntList(HeroDataManager.UnlockKey, Hero == 0 ? null : [Hero]);
            KVStorage.SetInt(HeroDataManager.EquipKey, Hero);
            foreach (SideRoad road in MapAtlas.SideRoads.Where(road => road.MainLevel < Level))
            {
                KVStorage.SetInt($"branch_{road.BranchId}", SideLevelsWon);
            }

            KVStorage.Flush();
        }
    }
}
