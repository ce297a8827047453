namespace Tenon.Engine;

/// <summary>Plays one clip at a time, once or in a loop, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(IAudioVoice Voice, float Level)> voices = [];
    private IAudioVoice? clipVoice;

    /// <summary>What <see cref="Play"/> starts. Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                clipVoice?.Stop();
                field = value;
            }
        }
    }

    /// <summary>From 0 to 1; it scales the one-shots too.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    /// <summary>A muted source plays on unheard, so that music is further along when it comes back.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether the next <see cref="Play"/> repeats.</summary>
    public bool Loop { get; set; }

    private float Gain => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, even if it was playing or paused.</summary>
    public void Play()
    {
        clipVoice?.Stop();
        clipVoice = StartVoice(Clip, 1, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => StartVoice(clip, volume, loop: false);

    public void Pause() => voices.ForEach(playing => playing.Voice.SetPaused(true));

    public void UnPause() => voices.ForEach(playing => playing.Voice.SetPaused(false));

    public void Stop()
    {
        voices.ForEach(playing => playing.Voice.Stop());
        voices.Clear();
    }

    protected override void OnDisable() => Stop();

    private IAudioVoice? StartVoice(AudioClip? clip, float level, bool loop)
    {
        if (clip is null || Runtime.Find<IAudioDevice>()?.Play(clip, level * Gain, loop) is not { } voice)
        {
            return null;
        }

        voices.RemoveAll(playing => playing.Voice.HasEnded);
        voices.Add((voice, level));
        return voice;
    }

    private void ApplyVolume()
    {
        foreach ((IAudioVoice voice, float level) in voices)
        {
            voice.SetVolume(level * Gain);
        }
    }
}
