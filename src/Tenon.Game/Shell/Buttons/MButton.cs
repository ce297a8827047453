namespace Tenon.Game;

/// <summary>A button whose owner can make it wobble and pop.</summary>
public class MButton(Action? onClick = null) : Button(onClick)
{
    private const float aniDuration = 0.3f;

    private Tween? tweener;

    /// <summary>A call during the wobble is ignored, callback and all.</summary>
    public void PlayClickAnimation(Action onCompleted)
    {
        if (tweener is { IsPlaying: true })
        {
            return;
        }

        tweener = this.PunchScale(new Vector2(0.1f), aniDuration, vibrato: 20, elasticity: 0).Eased(Ease.OutBack).OnComplete(() =>
        {
            this.Scaled(1);
            onCompleted();
        });
    }

    public void PlayEnableAnimation(Action onCompleted)
    {
        this.Scaled(0).SetActive(true);
        this.ScaleTo(1, 0.15f, Ease.OutBack).OnComplete(onCompleted);
    }

    public void PlayDisableAnimation(Action onCompleted, bool confirmDis) => PlayClickAnimation(() =>
    {
        onCompleted();
        Enabled = !confirmDis;
    });
}
