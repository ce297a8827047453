using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tenon.Desktop;

/// <summary>The computer's sound output. Each playing clip is a stream bound to it, and SDL mixes them.</summary>
internal sealed unsafe class SoundDevice : IAudioDevice, IDisposable
{
    /// <summary>More sounds than this at once would only be noise; further one-shots are dropped.</summary>
    private const int MaxVoices = 32;

    private readonly List<SoundVoice> voices = [];

    /// <summary>Zero while paused.</summary>
    private SDL_AudioDeviceID device;

    private SoundDevice(SDL_AudioDeviceID device) => this.device = device;

    /// <summary>Null when there is no sound card; the game then plays in silence.</summary>
    public static SoundDevice? Open()
    {
        HushAlsa();
        bool hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_AudioDeviceID device = hasDriver ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        return device == 0 ? null : new SoundDevice(device);
    }

    public IAudioVoice? Play(AudioClip clip, float volume, bool loop)
    {
        if ((voices.Count >= MaxVoices && !loop) || clip.Wave is not { Data.IsEmpty: false } wave)
        {
            return null;
        }

        var voice = new SoundVoice(device, wave, volume, loop);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Called every frame: tops up the loops and lets go of the sounds that have ended.</summary>
    public void Feed()
    {
        foreach (SoundVoice voice in voices)
        {
            voice.Feed();
        }

        voices.RemoveAll(static voice => voice.HasEnded);
    }

    /// <summary>The device is closed for a pause, because an open one keeps a thread busy feeding it silence.</summary>
    public void SetPaused(bool paused)
    {
        if (paused && device != 0)
        {
            SDL_CloseAudioDevice(device);
            device = 0;
        }
        else if (!paused && device == 0)
        {
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
            voices.ForEach(voice => voice.MoveTo(device));
        }
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        SetPaused(true);
    }

    // Left alone, it prints a screenful of its own internals to say that there is no card.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
