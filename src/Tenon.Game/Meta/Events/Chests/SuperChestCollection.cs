/*
 * Turns reward rows into chests by threshold: rows at 5, 5 and 10 give two chests, the first with
 * two rewards.
 */
namespace Tenon.Game;

/// <summary>A chest at every threshold of the table of rewards.</summary>
public sealed class SuperChestCollection() : ChestCollection(SuperChestQuestManager.Instance, "home/chest_super_open")
{
    public const string TemplatePath = "Prefabs/Events/" + nameof(SuperChestCollection);

    private readonly List<SuperChestRewardModel> superChestRewardModels = GameModelManager.Instance.GetSuperChestRewardsModel();

    /// <summary>
    /// Built once, because the base class places, hides and moves the very images held in these
    /// chests.
    /// </summary>
    protected override IReadOnlyList<Chest> Chests => field ??=
    [
        .. superChestRewardModels
            .GroupBy(row => row.Progress)
            .Select(rows => new Chest(rows.Key, [.. rows], Kit.Picture("home/chest_super", 84))),
    ];

    [Template(TemplatePath)]
    private static SuperChestCollection Build() => new();
}
