namespace Tenon.Game;

/// <summary>A clock's pointer that ticks a quarter turn every second and quivers after each tick.</summary>
public sealed class CountDownAnimation(Node pointer) : Component
{
    protected override void OnFirstFrame() => StartTask(Tick());

    protected override void OnDestroy() => pointer.KillTweens();

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            pointer.RotateTo(pointer.Rotation - 90, 0.1f, Ease.InQuad).OnComplete(() => pointer.ShakeRotation(0.2f, 60));
            yield return Wait.Seconds(1);
        }
    }
}
