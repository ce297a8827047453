namespace Tenon.Game.Kestrun;

/// <summary>Animates an image by showing sprites one after another.</summary>
public sealed class ImageFrame(Image image, params Sprite[] sprites) : Component
{
    private Sequence? mainTween;
    private Action? loopCallback;

    public Image image { get; } = image;

    public Sprite[] sprites { get; set; } = sprites;

    public float fps { get; set; } = 12;

    public int loops { get; set; } = Tween.Forever;

    /// <summary>Seconds of rest after each loop.</summary>
    public float loopInterval { get; set; }

    public bool playOnAwake { get; set; } = true;

    /// <summary>Starts again from the first frame.</summary>
    public Sequence Play(float? secondsPerFrame = null, int? loopCount = null)
    {
        mainTween?.Kill();
        mainTween = Tween.Sequence(this);
        foreach (var sprite in sprites)
        {
            mainTween.Call(() => image.Sprite = sprite).Wait(secondsPerFrame ?? 1 / fps);
        }

        return mainTween.Call(() => loopCallback?.Invoke()).Wait(loopInterval).Looped(loopCount ?? loops);
    }

    /// <summary>Called each time the last frame has had its turn.</summary>
    public void AddLoopListener(Action? callback) => loopCallback += callback;

    protected override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => mainTween?.Kill();
}
