/*
 * Checks how an AudioSource drives its voices and how sound files are read. A recording device
 * takes the place of real output and keeps each voice it is asked for in order, so volumes and
 * stops can be compared afterwards.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class AudioSourceTests
{
    private const string Click = "Sounds/Effect/Click_Button1";

    [Fact]
    public void OneShotsOverlapAndMutedMusicRunsOn()
    {
        var device = new Device();
        using var app = TestApp.Bare(prepare: runtime => runtime.Provide<IAudioDevice>(device));
        AudioSource source = Scenes.Add(new AudioSource { Clip = AudioClip.Load(Click), Loop = true, Volume = 0.5f });

        source.Play();
        source.PlayOneShot(source.Clip, 0.5f);
        source.Mute = true;
        // Muting sets the volume to 0 but stops neither the loop nor the one-shot.
        Assert.All(device, voice => Assert.Equal((0f, false), (voice.Volume, voice.HasEnded)));

        source.Mute = false;
        source.Play();
        // Playing again ends the first voice and starts a third. The one-shot is left running at
        // 0.5 × 0.5 = 0.25.
        Assert.Equal([(0.5f, true), (0.25f, false), (0.5f, false)], device.Select(voice => (voice.Volume, voice.HasEnded)));
    }

    [Fact]
    public void AMissingClipIsNoneAndACutOneIsRefused()
    {
        using var app = TestApp.Bare();
        byte[] file = Resources.Bytes(Click)!;

        Assert.Null(AudioClip.Load("Sounds/Effect/nothing"));
        Assert.Equal(44100, Wave.Parse(file).SampleRate);
        // Half a file no longer holds the sound it announces, so parsing must throw instead of
        // returning a shortened clip.
        Assert.Throws<InvalidDataException>(() => Wave.Parse(file.AsMemory(0, file.Length / 2)));
    }

    private sealed class Device : List<Voice>, IAudioDevice
    {
        public IAudioVoice Play(AudioClip clip, float volume, bool loop)
        {
            Add(new Voice { Volume = volume });
            return this[^1];
        }
    }

    private sealed class Voice : IAudioVoice
    {
        public float Volume { get; set; }

        /// <summary>
        /// Only Stop sets this, so a voice that was merely muted does not count as ended.
        /// </summary>
        public bool HasEnded { get; private set; }

        public void SetVolume(float volume) => Volume = volume;

        public void SetPaused(bool paused) => Assert.Fail("Nothing here pauses.");

        public void Stop() => HasEnded = true;
    }
}
