/*
 * Passes the basic calls straight to Prefs and builds the other types on them: a switch is kept as
 * an int, lists and times as text that StoredText converts. Both text setters go through
 * SetOrDelete, so a value without a text removes its key.
 */
namespace Tenon.Game;

/// <summary>The preference store, with switches, lists and dates on top.</summary>
public static class CPlayerPrefs
{
    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    public static void DeleteAll() => Prefs.DeleteAll();

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>
    /// A missing key counts from 0, so adding 1 to it stores 1.
    /// </summary>
    public static void AddInt(string key, int value) => SetInt(key, GetInt(key) + value);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    /// <summary>
    /// Only a stored 1 reads as true. The default applies when the key is missing; a stored 2 reads
    /// as false even if the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Null when the key is missing or damaged.</summary>
    public static List<int>? GetIntList(string key) => StoredText.ToIntList(GetString(key));

    /// <summary>An absent or empty list deletes the key.</summary>
    public static void SetIntList(string key, IEnumerable<int>? values) => SetOrDelete(key, StoredText.From(values));

    /// <summary>The stored time, else the default, else the server's time now.</summary>
    public static DateTime GetDateTime(string key, DateTime? defaultValue = null) =>
        StoredText.ToDateTime(GetString(key)) ?? defaultValue ?? SyncData.Now;

    public static void SetDateTime(string key, DateTime? value) => SetOrDelete(key, StoredText.From(value));

    public static void Save() => Prefs.Save();

    private static void SetOrDelete(string key, string? text)
    {
        // Deleting the key, instead of storing an empty text, makes HasKey answer false for a
        // cleared value.
        if (text == null)
        {
            DeleteKey(key);
        }
        else
        {
            SetString(key, text);
        }
    }
}
