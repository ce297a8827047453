namespace Tenon.Tools;

/// <summary>The heroes' dialogs, and four moments of each release.</summary>
internal static class HeroShots
{
    private const int HeroCount = 5;

    private static readonly float[] ReleasePauses = [1, 0.6f, 0.8f, 0.5f];

    public static IEnumerable<Shot> All() =>
    [
        Shot.AtHome("heroes/list", () => CharacterListDialog.ShowDialog()),
        Shot.AtHome("heroes/owned", () => CharacterSkillDialog.ShowDialog(Hero(1), null)),
        Shot.AtHome("heroes/to_find", () => CharacterSkillDialog.ShowDialog(Hero(4), null)),
        Shot.Of<RewardHeroDialog, RewardHeroDialogContext>("heroes/reward", () => new(Hero(3)), seconds: 3),
        new("heroes/capsule", Capsule),
        .. Enumerable.Range(0, HeroCount).Select(id => new Shot($"releases/hero_{id}", studio => Release(studio, id))),
    ];

    private static HeroData Hero(int id) => HeroDataManager.Instance.AllHeroData.allHeroData[id];

    private static void Capsule(Studio studio)
    {
        studio.Home();
        CapsuleDialog.ShowDialog();
        studio.Run();
        studio.Pose();
        studio.Click("Spin", seconds: 4.4f);
        studio.Pose("_opened");
    }

    private static void Release(Studio studio, int id)
    {
        var game = studio.Level(SampleLevels.Usual(), profile: () =>
        {
            KVStorage.SetIntList(HeroDataManager.UnlockKey, [id]);
            KVStorage.SetInt(HeroDataManager.EquipKey, id);
        });
        var button = game.Session.heroPerformer!;
        button.SaveBitByBit(Hero(id).heroLevelData[0].releaseNeedCount);
        studio.App.Click(button);
        foreach (var (moment, pause) in ReleasePauses.Index())
        {
            studio.Run(pause);
            studio.Pose($"_{moment + 1}");
        }

        studio.App.RunUntil(() => !button.IsReleasing, what: "the hero's return");
    }
}
