/*
 * Keeps a Voice for each Play call, in call order, so that a test can find a sound by its clip
 * name and read its state.
 */
namespace Tenon.Tests;

/// <summary>A sound device that remembers what it was asked to play.</summary>
internal sealed class Speaker : List<Speaker.Voice>, IAudioDevice
{
    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        Add(new Voice(clip.Name) { Volume = volume });
        return this[^1];
    }

    public sealed record Voice(string Name) : IAudioVoice
    {
        public float Volume { get; set; }

        /// <summary>
        /// Set by Stop alone: no time passes here, so even an unlooped sound counts as running.
        /// </summary>
        public bool HasEnded { get; private set; }

        public bool IsPaused { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void SetPaused(bool paused) => IsPaused = paused;

        public void Stop() => HasEnded = true;
    }
}
