namespace Tenon.Engine;

/// <summary>One playing of one clip. Once it has ended, every call does nothing.</summary>
public interface IAudioVoice
{
    bool HasEnded { get; }

    void SetVolume(float volume);

    void SetPaused(bool paused);

    void Stop();
}
