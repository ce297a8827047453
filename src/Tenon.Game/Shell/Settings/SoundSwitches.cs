namespace Tenon.Game;

/// <summary>The music and sound switches, which Settings and Pause both show.</summary>
internal static class SoundSwitches
{
    /// <summary>Mutes or unmutes the music as the switch says, and shows the switch.</summary>
    public static void ShowMusic(KitButton button)
    {
        bool isOn = GameOptions.Instance.IsMusicOn;
        AudioController.Instance.MuteBackgroundMusic(!isOn);
        button.ShowSwitch(isOn, isOn ? SpritesVars.Instance.onMusicSprite : SpritesVars.Instance.offMusicSprite);
    }

    /// <summary>Only shows the switch: each sound effect asks for it when it plays.</summary>
    public static void ShowSound(KitButton button)
    {
        bool isOn = GameOptions.Instance.IsSfxOn;
        button.ShowSwitch(isOn, isOn ? SpritesVars.Instance.onSoundSprite : SpritesVars.Instance.offSoundSprite);
    }

    public static void FlipMusic(KitButton button)
    {
        GameOptions.Instance.IsMusicOn ^= true;
        ShowMusic(button);
        ClickSound.Play();
    }

    /// <summary>The click comes after the flip, so switching the sound off makes none.</summary>
    public static void FlipSound(KitButton button)
    {
        GameOptions.Instance.IsSfxOn ^= true;
        ShowSound(button);
        ClickSound.Play();
    }
}
