namespace Tenon.Game;

/// <summary>The button click, never twice within a tenth of a second.</summary>
internal static class ClickSound
{
    public const float Soft = 0.8f;
    public const float Loud = 1f;

    public static void Play(float volume = Soft) => AudioController.Instance.PlayIntervalSound(SoundConstants.Click_Button, volume);

    /// <summary>A button's handler that clicks and then does its work.</summary>
    public static Action Before(Action work) => () =>
    {
        Play();
        work();
    };
}
