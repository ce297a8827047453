namespace Tenon.Game;

/// <summary>One chest at the end of the bar, which gives the first of the configured rewards.</summary>
public sealed class CommonChestCollection() : ChestCollection(CommonChestQuestManager.Instance, "home/chest_open")
{
    public const string TemplatePath = "Prefabs/Events/" + nameof(CommonChestCollection);

    private readonly Image topChest = Kit.Picture("home/chest", 130);

    protected override IReadOnlyList<Chest> Chests => field ??=
    [
        new Chest(
            commonChestProgress.Total,
            [.. GameModelManager.Instance.GetCommonChestRewardsModel().Take(1)],
            topChest),
    ];

    private static ChestQuestProgress commonChestProgress => CommonChestQuestManager.Instance.GetChestProgress();

    [Template(TemplatePath)]
    private static CommonChestCollection Build() => new();
}
