/*
 * Schedules its own destruction on the first frame, delayTime from then.
 */
namespace Tenon.Game;

public sealed class AutoDestroyGameObj(float delayTime = 3) : Component
{
    protected override void OnFirstFrame() => this.DestroyAfter(delayTime);
}
