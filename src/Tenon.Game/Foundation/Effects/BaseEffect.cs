namespace Tenon.Game;

/// <summary>
/// A pooled effect. It returns to its pool by itself, <see cref="duration"/> seconds of game time after <see cref="Play"/>.
/// </summary>
public class BaseEffect : Component
{
    public float duration = 2;
    public bool isAutoRecycle = true;

    private Action? recycleCallback;
    private float recycleTimer;

    public virtual void SetupRecycle(Action? callback) => recycleCallback = callback;

    public virtual void Play()
    {
        if (Node.Parent is { IsActiveInScene: false })
        {
            this.SetParent(null, keepWorld: true);
        }

        recycleTimer = 0;
    }

    public virtual void Recycle() => recycleCallback?.Invoke();

    /// <summary>Ends the effect now, with whatever it still had planned.</summary>
    public virtual void RecycleEffect()
    {
        StopAllTasks();
        Recycle();
    }

    public void ChangeDuration(float seconds) => duration = seconds;

    protected override void OnUpdate()
    {
        if (isAutoRecycle && (recycleTimer += Clock.Delta) >= duration - RuntimeClock.ToleranceSeconds)
        {
            Recycle();
        }
    }
}
