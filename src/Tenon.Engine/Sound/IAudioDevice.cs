namespace Tenon.Engine;

/// <summary>Where sound comes out. A runtime that is provided with none plays in silence.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip from its beginning, over whatever is playing; null when it can't be played.</summary>
    IAudioVoice? Play(AudioClip clip, float volume, bool loop);
}
