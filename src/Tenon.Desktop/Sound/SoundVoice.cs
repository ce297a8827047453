/*
 * Owns one SDL stream, from its creation to the end of its clip. The constructor fills the stream
 * and binds it to the device; after that SoundDevice calls Feed each frame, which refills a loop
 * or stops a one-shot that has run out. A null stream is the one sign of an ended voice, whether
 * it finished, failed or was stopped.
 */
using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>One clip on its way to the sound device.</summary>
internal sealed unsafe class SoundVoice : IAudioVoice
{
    /// <summary>How much of a loop is kept queued, so that a slow frame leaves no gap in the music.</summary>
    private const int SecondsAhead = 2;

    private readonly Wave wave;
    private readonly bool loop;
    private SDL_AudioDeviceID device;
    private SDL_AudioStream* stream;
    private bool isPaused;
    private int loopOffset;

    public SoundVoice(SDL_AudioDeviceID device, Wave wave, float volume, bool loop)
    {
        (this.device, this.wave, this.loop) = (device, wave, loop);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = wave.Channels, freq = wave.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        SetVolume(volume);
        if (!HasEnded && !Start())
        {
            Stop();
        }
    }

    public bool HasEnded => stream == null;

    public void SetVolume(float volume)
    {
        if (!HasEnded)
        {
            SDL_SetAudioStreamGain(stream, volume);
        }
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        if (HasEnded)
        {
            return;
        }

        SDL_UnbindAudioStream(stream);
        if (!paused)
        {
            SDL_BindAudioStream(device, stream);
        }
    }

    /// <summary>Goes on from where it was, on a device that has been opened again.</summary>
    public void MoveTo(SDL_AudioDeviceID reopened)
    {
        device = reopened;
        SetPaused(isPaused);
    }

    public void Stop()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Feed()
    {
        // A one-shot ends when nothing is left to read from its stream; a loop ends only if it
        // can't be refilled.
        if (!HasEnded && !(loop ? FeedLoop() : SDL_GetAudioStreamAvailable(stream) > 0))
        {
            Stop();
        }
    }

    /// <summary>
    /// A one-shot is flushed because no more data will follow, and SDL could otherwise hold back
    /// its last samples.
    /// </summary>
    private bool Start() =>
        SDL_BindAudioStream(device, stream) && (loop ? FeedLoop() : Queue(wave.Data.Span) && SDL_FlushAudioStream(stream));

    /// <summary>
    /// Queues pieces of at most a second until two are waiting. A clip of 2.5 seconds goes in as 1,
    /// 1 and 0.5, and then the offset wraps to 0. The clip must not be empty, which
    /// SoundDevice.Play checks.
    /// </summary>
    private bool FeedLoop()
    {
        while (SDL_GetAudioStreamQueued(stream) < wave.BytesPerSecond * SecondsAhead)
        {
            int length = Math.Min(wave.BytesPerSecond, wave.Data.Length - loopOffset);
            if (!Queue(wave.Data.Span.Slice(loopOffset, length)))
            {
                return false;
            }

            loopOffset = (loopOffset + length) % wave.Data.Length;
        }

        return true;
    }

    private bool Queue(ReadOnlySpan<byte> samples)
    {
        fixed (byte* start = samples)
        {
            return SDL_PutAudioStreamData(stream, (nint)start, samples.Length);
        }
    }
}
