/*
 * Shows a won prop with its count, lets it jump, and then removes it. Both static entry points go
 * through Create, which fills in and places the instance, and then start the inherited jump. They
 * differ in the ending: one fades the prop out on the spot, the other flies it to a target and
 * shrinks it. Both endings meet in Finish.
 */
namespace Tenon.Game;

/// <summary>A prop that jumps out of a reward. It only shows it: the caller credits the prop.</summary>
public sealed class CollectPropAnimation : CollectAnimationBase
{
    private const string TemplatePath = "Effects/PropPrefab";
    private const float StarSecondsPerUnit = 0.25f;

    /// <summary>
    /// A reward type without an entry here makes Setup throw KeyNotFoundException, so add its
    /// picture before showing a new type.
    /// </summary>
    private static readonly Dictionary<RewardType, string> assetPair = new()
    {
        [RewardType.Coins] = "ui/coin",
        [RewardType.Rotate] = "home/prop_rotate",
        [RewardType.Change] = "home/prop_refresh",
        [RewardType.Star] = "ui/star",
    };

    private readonly Label countTxt = Kit.Number("", 80).At(70, -10);
    private readonly Image rewardImg = new Image { PreserveAspect = true }.Sized(180).At(0, 50);

    /// <param name="position">In world units.</param>
    public static void CreateProp(
        int count, RewardType rewardType, Node? parent, Vector2 position, Action? rewardComplete,
        CollectAnimationAdditionalParam? param = null)
    {
        var prop = Create(count, rewardType, parent, position);
        // The fade starts only when the jump is over. Without a param a new one is made for this
        // prop, with its own random first-hop time.
        prop.JumpAnimation(() => prop.Node.FadeTo(0, 0.5f).OnComplete(() => prop.Finish(rewardComplete)), param ?? new());
    }

    /// <summary>After its jump the prop flies on to a target, over an arch.</summary>
    public static void CreatePropStar(
        int count, RewardType rewardType, Node? parent, Vector2 position, Vector2 target, Action? rewardComplete,
        CollectAnimationAdditionalParam? param = null)
    {
        var prop = Create(count, rewardType, parent, position);
        prop.JumpAnimation(() => prop.FlyTo(target, rewardComplete), param ?? new());
    }

    public void Setup(int count, RewardType rewardType)
    {
        countTxt.Text = $"+{count}";
        rewardImg.Sprite = Sprite.Load(assetPair[rewardType]);
    }

    private static CollectPropAnimation Create(int count, RewardType rewardType, Node? parent, Vector2 position)
    {
        var prop = Resources.Instantiate<CollectPropAnimation>(TemplatePath, parent);
        prop.Setup(count, rewardType);
        prop.Node.Position = position;
        return prop;
    }

    private void FlyTo(Vector2 target, Action? rewardComplete)
    {
        var from = Node.Position;
        // The arch passes one unit above the midpoint, and the time grows with the distance to
        // keep the pace alike: 4 units take 1 s.
        Tween.Sequence(this)
            .Then(this.MoveThrough([(from + target) / 2 + Vector2.UnitY, target], StarSecondsPerUnit * Vector2.Distance(from, target)))
            .Then(this.ScaleTo(0, 0.1f))
            .OnComplete(() => Finish(rewardComplete))
            .Eased(Ease.OutQuad);
    }

    /// <summary>
    /// The prop is destroyed before the callback runs, so the callback must not count on it.
    /// </summary>
    private void Finish(Action? rewardComplete)
    {
        this.Destroy();
        rewardComplete?.Invoke();
    }

    [Template(TemplatePath)]
    private void Build() => Add(shadow, rewardImg, countTxt);
}
