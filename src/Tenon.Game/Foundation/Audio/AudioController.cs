namespace Tenon.Game;

/// <summary>Plays every sound of the game, by the names in <see cref="SoundConstants"/>.</summary>
public sealed class AudioController : MonoSingleton<AudioController>
{
    /// <summary>Every volume that a caller gives is multiplied by this.</summary>
    private const float realVolume = 0.6f;

    private const float MusicFadeInSeconds = 3;

    private readonly Dictionary<string, AudioClip> cacheAudioClips = [];
    private double lastPlayTimeStamp;
    private string? lastIntervalClipName;

    public AudioSource backgroundMusic { get; } = new() { Loop = true };

    public AudioSource soundEffect { get; } = new();

    public AudioSource loopSource { get; } = new() { Loop = true };

    private static GameOptions Options => GameOptions.Instance;

    public void PlaySound(string clipName, float volume = 1)
    {
        if (Options.IsSfxOn)
        {
            soundEffect.PlayOneShot(GetAudioClip(clipName), realVolume * volume);
        }
    }

    /// <summary>Drops the sound if it is also the last one played this way, no longer than the interval ago.</summary>
    public void PlayIntervalSound(string clipName, float volume = 1, float interval = 0.1f)
    {
        var now = Clock.PreciseRealTime;
        if (now - lastPlayTimeStamp > interval + RuntimeClock.ToleranceSeconds || clipName != lastIntervalClipName)
        {
            (lastPlayTimeStamp, lastIntervalClipName) = (now, clipName);
            PlaySound(clipName, volume);
        }
    }

    public void PlayLoopSound(string clipName, float volume = 1)
    {
        if (Options.IsSfxOn)
        {
            loopSource.Clip = GetAudioClip(clipName);
            loopSource.Volume = realVolume * volume;
            loopSource.Play();
        }
    }

    public void StopLoopSound() => loopSource.Stop();

    /// <summary>With the music switched off it still runs, muted, so that switching it on needs no restart.</summary>
    public void PlayBackgroundMusic(string clipName, float volume, bool fadeIn)
    {
        if (GetAudioClip(clipName) is not { } clip)
        {
            return;
        }

        MuteBackgroundMusic(!Options.IsMusicOn);
        if (fadeIn)
        {
            backgroundMusic.PlayWithFadeIn(clip, realVolume * volume, MusicFadeInSeconds);
            return;
        }

        backgroundMusic.Volume = realVolume * volume;
        if (backgroundMusic.Clip != clip)
        {
            backgroundMusic.Clip = clip;
            backgroundMusic.Play();
        }
    }

    public void MuteBackgroundMusic(bool muted) => backgroundMusic.Mute = muted;

    public void StopBackgroundMusic() => backgroundMusic.Pause();

    protected override void OnAttach() => Add(backgroundMusic, soundEffect, loopSource);

    private AudioClip? GetAudioClip(string clipName)
    {
        if (!cacheAudioClips.TryGetValue(clipName, out var clip) && (clip = AudioClip.Load("Sounds/Effect/" + clipName)) != null)
        {
            cacheAudioClips[clipName] = clip;
        }

        return clip;
    }
}
