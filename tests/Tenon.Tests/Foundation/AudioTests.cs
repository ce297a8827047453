/*
 * Checks which sounds and music the audio controller starts, and how loud, by the voices collected
 * in a speaker that stands as the app's audio device.
 */
namespace Tenon.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly Speaker speaker = [];
    private readonly TestApp app = TestApp.Bare();
    private readonly AudioController audio;

    public AudioTests()
    {
        app.Runtime.Provide<IAudioDevice>(speaker);
        audio = Scenes.Add(new AudioController());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyAQuickRepeatOfTheLastSoundIsDropped()
    {
        const string A = SoundConstants.Bomb, B = SoundConstants.Put_Fail;
        // The number is the steps run after each sound. The third A comes one step after the
        // second and is dropped; the last A follows at once too, but B came between.
        foreach (var (name, stepsAfter) in new[] { (A, 6), (A, 1), (A, 0), (B, 0), (A, 0) })
        {
            audio.PlayIntervalSound(name);
            app.Step(stepsAfter);
        }

        Assert.Equal([A, A, B, A], speaker.Select(voice => voice.Name));
    }

    [Fact]
    public void MusicRunsUnheardUntilItIsSwitchedOn()
    {
        audio.PlayBackgroundMusic(SoundConstants.HomeBGM, 0.5f, fadeIn: true);
        app.Run(3.1f);
        Assert.Equal(0, speaker[0].Volume);

        audio.MuteBackgroundMusic(false);
        // Single shows that switching on raises the voice already running and starts no second
        // one.
        Assert.Equal(0.3f, Assert.Single(speaker).Volume, precision: 3);
    }
}
