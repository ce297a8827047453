/*
 * Forwards each call to the preference store of whichever runtime is current at that moment, and
 * keeps no state itself.
 */
namespace Tenon.Engine;

/// <summary>The current runtime's <see cref="PreferenceStore"/>. Changes reach the disk within a second.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    /// <summary>
    /// Null is stored as an empty text, so HasKey is true afterwards.
    /// </summary>
    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Takes the other stores' pending changes along; while the save group is held, the write waits
    /// for the hold to end.
    /// </summary>
    public static void Save() => Store.Save();
}
