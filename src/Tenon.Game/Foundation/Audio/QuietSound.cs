namespace Tenon.Game;

/// <summary>A sound of play, a little below full volume, and never twice within a tenth of a second.</summary>
public static class QuietSound
{
    private const float Volume = 0.8f;
    private const float GapSeconds = 0.1f;

    public static void Play(string sound, float volume = Volume) =>
        AudioController.Instance.PlayIntervalSound(sound, volume, GapSeconds);
}
