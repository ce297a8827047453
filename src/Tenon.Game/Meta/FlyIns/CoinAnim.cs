namespace Tenon.Game;

/// <summary>One coin on its way to a counter.</summary>
public sealed class CoinAnim : CollectAnimationBase
{
    public const string TemplatePath = "Effects/CoinPre";

    /// <summary>The name of the node that coins fly to when they are given no target.</summary>
    public const string DefaultTargetName = "Coin";

    /// <summary>A coin that is simply put into the scene flies off by itself.</summary>
    public bool canFly { get; set; } = true;

    /// <summary>The last coin of its batch.</summary>
    public bool isTheEnd { get; set; }

    /// <summary>Runs if the coin is destroyed, with its screen, before it has arrived.</summary>
    public Action? onLost { get; set; }

    public void CoinAction(Action? action, float duration, bool isEnd, Node? target)
    {
        canFly = false;
        target = Ready(target);
        shadow.ScaleTo(0, duration);
        shadow.MoveTo(target.Position, duration);
        this.ScaleTo(1, duration);
        this.MoveTo(target.Position, duration).OnComplete(() =>
        {
            CoinEffects.PlayLanding();
            Arrive(target, isEnd, action);
        });
    }

    /// <summary>Moves the coin and its shadow under the target, so that they fly in front of it.</summary>
    /// <returns>The target; with no counter on the screen the coin is collected where it lies.</returns>
    public Node Ready(Node? target = null)
    {
        target ??= Scenes.Find(DefaultTargetName) ?? Node.Root;
        shadow.SetParent(target, keepWorld: true);
        shadow.SendToBack();
        this.SetParent(target, keepWorld: true);
        return target;
    }

    protected override void OnFirstFrame()
    {
        if (!canFly || Scenes.Find(DefaultTargetName) is not { } target)
        {
            return;
        }

        Tween.Sequence(this)
            .Then(this.MoveTo(target.Position, 0.2f))
            .Call(CoinEffects.PlayLanding)
            .Wait(0.2f)
            .Call(() => Arrive(target, isTheEnd, null));
    }

    protected override void OnDestroy() => onLost?.Invoke();

    private void Arrive(Node target, bool isEnd, Action? action)
    {
        onLost = null;
        if (isEnd)
        {
            CoinEffects.PlayEnd();
        }

        CoinEffects.Sparkle(target);
        action?.Invoke();
        shadow.Destroy();
        this.Destroy();
    }

    [Template(TemplatePath)]
    private void Build() => Add(shadow, Kit.Picture("ui/coin", CoinEffects.CoinSize));
}
