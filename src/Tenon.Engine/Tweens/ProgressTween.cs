/*
 * Passes progress to an action that is fetched when the tween begins, so that starting values can
 * be read then.
 */
namespace Tenon.Engine;

internal sealed class ProgressTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;

    public ProgressTween(SceneObject? target, float seconds, Ease ease, Func<Action<float>> begin) : base(target, ease)
    {
        // Endless, undefined and negative lengths all become zero.
        Duration = float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0;
        this.begin = begin;
    }

    private protected override void Begin() => apply = begin();

    /// <summary>
    /// Carried rounds push the value past 1.
    /// </summary>
    private protected override void Pose(float progress, int round) =>
        apply?.Invoke(progress + RoundsCarried(round));
}
