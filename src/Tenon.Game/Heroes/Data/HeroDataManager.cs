namespace Tenon.Game;

/// <summary>Which heroes exist, which are owned and which one is equipped.</summary>
public sealed class HeroDataManager : Singleton<HeroDataManager>
{
    public const int UnlockLevel = GameDefine.HERO_UNLOCK_LEVEL;
    [NeverFalls]
    public const string UnlockKey = "unlock_heroes";
    public const string EquipKey = "equip_hero";

    private const int FirstHeroId = 0;

    private readonly AllHeroData allHeroDatas = JsonRecordSerializer.LoadJsonFromRes<AllHeroData>("Config/Hero_Data") ?? new();
    private List<int> unlockHeroes = KVStorage.GetIntList(UnlockKey) ?? [];
    private HeroData? equipHero;

    public HeroDataManager() => equipHero = Find(KVStorage.GetInt(EquipKey));

    public AllHeroData AllHeroData => allHeroDatas;

    /// <summary>The first hero stands in when the chosen one is unknown, or was lost to a log-out or a cloud restore.</summary>
    public HeroData EquipHero => equipHero != null && IsUnLock(equipHero)
        ? equipHero
        : Find(FirstHeroId) ?? throw new InvalidOperationException("The hero table lacks its first hero.");

    public bool SystemIsUnlock => IsUnLock(EquipHero);

    public bool IsUnLock(HeroData hero) =>
        (hero.unLockLevel != HeroData.NeverByLevel && UserData.Instance.CurMaxLevel >= hero.unLockLevel)
        || unlockHeroes.Contains(hero.id);

    public bool IsEquipHero(HeroData hero) => hero == EquipHero;

    /// <summary>Whether heroes may be used in the level in play.</summary>
    public bool IsBranchUnLock() =>
        BoardZone.Instance.LevelInfo.branchType is not (BranchType.PrisonBreak or BranchType.LimitTime)
        && ActivityManager.Instance.currentEventsType != EventsType.Constellation;

    public void SetEquipHero(HeroData? hero)
    {
        if (hero == null)
        {
            return;
        }

        equipHero = hero;
        KVStorage.SetInt(EquipKey, hero.id);
        KVStorage.Flush();
        Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_HERO_SUCCEED, hero);
    }

    public void UnLockHero(HeroData hero)
    {
        if (!unlockHeroes.Contains(hero.id))
        {
            ForceSetUnlockHeroes([.. unlockHeroes, hero.id]);
        }
    }

    /// <summary>The ids owned other than by level. Callers must not change the list.</summary>
    public List<int> GetUnlockHeroes() => unlockHeroes;

    public void ForceSetUnlockHeroes(List<int>? ids)
    {
        unlockHeroes = [.. ids ?? []];
        KVStorage.SetIntList(UnlockKey, unlockHeroes);
        KVStorage.Flush();
    }

    private HeroData? Find(int id) => Array.Find(AllHeroData.allHeroData, hero => hero.id == id);
}
