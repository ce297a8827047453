/*
 * Wraps a button in a node that bounces, flashes a turning star and sweeps a shine across, round
 * after round. The first enable schedules the loop after a delay; once PlayButtenAnim has stored
 * it in a field, disabling pauses that sequence and enabling resumes it where it stopped.
 */
namespace Tenon.Game;

/// <summary>Makes a button bounce, twinkle and shine, over and over.</summary>
public sealed class PlayButtonAnim : Component
{
    private const float FirstDelaySeconds = 2;
    private const float PauseSeconds = 3;

    /// <summary>
    /// The swings around 1 shrink and quicken, taking 0.582 seconds in all. The last step lands on
    /// exactly 1, so the next round starts from normal size.
    /// </summary>
    private static readonly (float Scale, float Seconds)[] Settling =
        [(0.97f, 0.2f), (1.02f, 0.135f), (0.987f, 0.09f), (1.009f, 0.06f), (0.994f, 0.04f), (1.004f, 0.027f), (0.998f, 0.018f),
            (1, 0.012f)];

    private readonly Image flashStar;
    private readonly Image flashShadow;
    private readonly float startFlashShadowX;
    private Sequence? loop;

    /// <summary>The bounce is on this component's own node, so that it does not fight the button's press.</summary>
    public PlayButtonAnim(Button playButton)
    {
        var size = playButton.Node.Size;
        // The shine waits 30 units beyond the button's left edge, measured from its centre: a
        // width of 400 gives -230, and the sweep ends at 230.
        startFlashShadowX = -size.X / 2 - 30;
        Add(playButton.Holding(
            new Node("Shine").Sized(size.X - 70, size.Y * 0.66f).At(0, size.Y * 0.08f).Clipping()
                .Add(flashShadow = new Image("home/shine").At(startFlashShadowX, 0)),
            flashStar = new Image("fx/spark").Sized(110).At(size * new Vector2(0.39f, 0.34f)).Scaled(0)));
    }

    protected override void OnEnable()
    {
        if (loop == null)
        {
            After(FirstDelaySeconds, PlayButtenAnim);
        }
        else
        {
            loop.Resume();
        }
    }

    protected override void OnDisable() => loop?.Pause();

    private void PlayButtenAnim()
    {
        loop = Tween.Sequence(this).Then(this.ScaleTo(1.1f, 0.3f, Ease.OutBack));
        foreach (var (scale, seconds) in Settling)
        {
            loop.Then(this.ScaleTo(scale, seconds));
        }

        loop.Wait(PauseSeconds)
            .Insert(0.1f, flashStar.ScaleTo(1, 0.2f, Ease.OutSine)).With(flashStar.RotateTo(55, 0.2f))
            .Insert(0.3f, flashStar.ScaleTo(0, 0.2f, Ease.InSine)).With(flashStar.RotateTo(80, 0.2f))
            .Insert(0.2f, flashShadow.LocalMoveXTo(-startFlashShadowX, 0.6f))
            .Looped();
    }
}
