using System.Text.Json.Nodes;

namespace Tenon.Tools;

/// <summary>Who the monkey is when it starts: how far along, with what in its purse, under which settings.</summary>
/// <param name="Lives">Null when lives are switched off.</param>
public sealed record MonkeyProfile(
    int Level, int Jigsaw, int SideLevelsWon, int Coins, int Props, int Hero, int? Lives, bool HasInterstitials, bool IsTester)
{
    private const int HeroCount = 5;

    /// <summary>Levels at which something opens, ends or asks for a rating.</summary>
    private static readonly int[] Thresholds = [1, 1, 2, 4, 5, 9, 10, 14, 15, 29, 30, 49, 50, 399, 400, 401];

    private static readonly int[] Purses = [0, 55, 200, 1000, 20_000];

    public string ToSettings() => new JsonObject
    {
        ["energy_enable"] = Lives != null,
        ["interstitials"] = HasInterstitials,
        ["is_tester"] = IsTester,
    }.ToJsonString();

    public static MonkeyProfile Draw(Chance chance) => new(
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
        Lives: chance.Among<int?>([null, null, 1, EnergyManager.MaxHeartCount]),
        HasInterstitials: chance.Range(0, 2) == 0,
        IsTester: chance.Range(0, 4) == 0);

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
