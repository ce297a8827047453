/*
 * Pairs the name of each hero shot with the code that opens a dialog or plays a release on the
 * board. WithHero starts a level with one hero unlocked and equipped, and both NotReady and
 * Release click that hero's button. They differ in the meter: Release fills it first, NotReady
 * leaves it as the level starts.
 */
namespace Tenon.Tools;

/// <summary>The heroes' dialogs, and four moments of each release.</summary>
internal static class HeroShots
{
    private const int HeroCount = 5;

    /// <summary>
    /// Waits between pictures, not times since the click: the four come at 1, 1.6, 2.4 and 2.9.
    /// </summary>
    private static readonly float[] ReleasePauses = [1, 0.6f, 0.8f, 0.5f];

    public static IEnumerable<Shot> All() =>
    [
        Shot.AtHome("heroes/list", () => CharacterListDialog.ShowDialog()),
        Shot.AtHome("heroes/owned", () => CharacterSkillDialog.ShowDialog(Hero(1), null)),
        Shot.AtHome("heroes/to_find", () => CharacterSkillDialog.ShowDialog(Hero(4), null)),
        Shot.Of<RewardHeroDialog, RewardHeroDialogContext>("heroes/reward", () => new(Hero(3)), seconds: 3),
        new("heroes/capsule", Capsule),
        .. Enumerable.Range(0, HeroCount).Select(id => new Shot($"releases/hero_{id}", studio => Release(studio, id))),
        new("releases/hero_not_ready", NotReady),
    ];

    /// <summary>
    /// The id is used as a position in the list, so ids 0 to HeroCount - 1 must exist there.
    /// </summary>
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

    private static TestGame WithHero(Studio studio, int id) => studio.Level(SampleLevels.Usual(), profile: () =>
    {
        // Both keys are written in the profile callback, so the unlocked list holds just this hero
        // and the same one is equipped.
        KVStorage.SetIntList(HeroDataManager.UnlockKey, [id]);
        KVStorage.SetInt(HeroDataManager.EquipKey, id);
    });

    /// <summary>A click on a hero whose meter is not full yet says how to fill it.</summary>
    private static void NotReady(Studio studio)
    {
        var button = WithHero(studio, 0).Session.heroPerformer!;
        studio.App.Click(button);
        studio.Run(0.6f);
        studio.Pose();
    }

    private static void Release(Studio studio, int id)
    {
        var button = WithHero(studio, id).Session.heroPerformer!;
        // Adds the full count that the hero's first level needs, without which the click would not
        // start a release.
        button.SaveBitByBit(Hero(id).heroLevelData[0].releaseNeedCount);
        studio.App.Click(button);
        foreach (var (moment, pause) in ReleasePauses.Index())
        {
            studio.Run(pause);
            studio.Pose($"_{moment + 1}");
        }

        // Runs on after the fourth picture until the release has ended, so the shot does not stop
        // in the middle of it.
        studio.App.RunUntil(() => !button.IsReleasing, what: "the hero's return");
    }
}
