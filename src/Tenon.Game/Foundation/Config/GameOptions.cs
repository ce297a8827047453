/*
 * Holds four player switches in memory, and each setter passes through Change, which stores a
 * value only if it differs. The stores vary: music and effects go to CPlayerPrefs, vibration to
 * KVStorage and notifications to the platform. The initialisers fill the backing fields directly,
 * so loading a switch writes nothing back.
 */
namespace Tenon.Game;

/// <summary>The player's switches, each read once and written through when it changes.</summary>
public sealed class GameOptions : Singleton<GameOptions>
{
    public const string MusicOptionKey = "game_bgm_on";

    /// <summary>Despite its text, this is the key of the sound effects.</summary>
    public const string SfxOptionKey = "game_music_on";

    public const string VibrationOptionKey = "vibrate_switch";

    /// <summary>
    /// Off until the player has stored a choice, whereas effects and vibration start on.
    /// </summary>
    public bool IsMusicOn
    {
        get;
        set => Change(ref field, value, on => CPlayerPrefs.SetBool(MusicOptionKey, on));
    } = CPlayerPrefs.GetBool(MusicOptionKey, false);

    public bool IsSfxOn
    {
        get;
        set => Change(ref field, value, on => CPlayerPrefs.SetBool(SfxOptionKey, on));
    } = CPlayerPrefs.GetBool(SfxOptionKey, true);

    public bool IsVibrateOn
    {
        get;
        set => Change(ref field, value, StoreVibration);
    } = KVStorage.GetBool(VibrationOptionKey, true);

    public bool IsNotificationOn
    {
        get;
        set => Change(ref field, value, Reg.PlatformAPI.SetIsNotificationOn);
    } = Reg.PlatformAPI.IsNotificationOn();

    /// <summary>
    /// Takes the backing field by reference, so one method serves every switch.
    /// </summary>
    private static void Change(ref bool current, bool value, Action<bool> store)
    {
        if (current != value)
        {
            current = value;
            store(value);
        }
    }

    /// <summary>
    /// Flushes at once, a step the switches in CPlayerPrefs do not take here.
    /// </summary>
    private static void StoreVibration(bool on)
    {
        KVStorage.SetBool(VibrationOptionKey, on);
        KVStorage.Flush();
    }
}
