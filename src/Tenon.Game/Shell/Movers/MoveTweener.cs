namespace Tenon.Game;

/// <summary>Slides a banner to <paramref name="endPos"/>; with a negative <paramref name="loop"/>, again after every pause.</summary>
public sealed class MoveTweener(float endPos, float dur, int loop, float inter = 3) : Component
{
    private Tween? t;

    public void LoopAnim()
    {
        t?.Kill();
        t = this.LocalMoveXTo(endPos, dur).Delayed(inter).OnComplete(() =>
        {
            LoopAnim();
            this.At(-500, 3.2f);
        });
    }

    protected override void OnEnable()
    {
        this.LocalMoveXTo(endPos, dur);
        if (loop < 0)
        {
            LoopAnim();
        }
    }

    protected override void OnDisable() => t?.Kill();
}
