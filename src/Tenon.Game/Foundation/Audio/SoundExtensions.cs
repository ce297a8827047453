namespace Tenon.Game;

public static class SoundExtensions
{
    /// <summary>Starts the clip from its beginning and raises it from silence.</summary>
    public static void PlayWithFadeIn(this AudioSource source, AudioClip clip, float volume, float seconds)
    {
        source.Clip = clip;
        source.Volume = 0;
        source.Play();
        Tween.Value(0, volume, seconds, level => source.Volume = level, owner: source);
    }
}
