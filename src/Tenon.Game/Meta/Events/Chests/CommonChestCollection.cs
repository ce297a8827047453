namespace Tenon.Game;

/// <summary>One chest at the end of the bar, which gives the first of the configured rewards.</summary>
public sealed class CommonChestCollection() : ChestCollection(CommonChestQuestManager.Instance, "home/chest_open")
{
    public const string TemplatePath = "Prefabs/Events/" + nameof(CommonChestCollection);

    protected override IReadOnlyList<Chest> Chests => field ??=
    [
        new Chest(
            CommonChestQuestManager.Instance.GetChestProgress().Total,
            [.. GameModelManager.Instance.GetCommonChestRewardsModel().Take(1)],
            Kit.Picture("home/chest", 130)),
    ];

    [Template(TemplatePath)]
    private static CommonChestCollection Build() => new();
}
