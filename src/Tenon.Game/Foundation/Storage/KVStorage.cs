namespace Tenon.Game;

/// <summary>
/// The enciphered key-value file. Writes stay in memory until <see cref="Flush"/>; a read with a default stores the
/// default.
/// </summary>
public static class KVStorage
{
    private static KeyValueFile Table => Runtime.Local<KeyValueFile>();

    public static bool HasKey(string key) => Table[key] != null;

    public static int GetInt(string key) => Table.TryGet(key, out int value) ? value : 0;

    public static int GetInt(string key, int defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetInt(string key, int value) => Table[key] = value;

    public static float GetFloat(string key) => Table.TryGet(key, out float value) ? value : 0;

    public static float GetFloat(string key, float defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetFloat(string key, float value) => Table[key] = value;

    public static string GetString(string key, string defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetString(string key, string value) => Table[key] = value;

    public static bool GetBool(string key, bool defaultValue) => GetOrInsert(key, defaultValue);

    public static void SetBool(string key, bool value) => Table[key] = value;

    /// <summary>Null when the key is missing or damaged.</summary>
    public static List<int>? GetIntList(string key) => Table.TryGet(key, out string text) ? StoredText.ToIntList(text) : null;

    /// <summary>An absent or empty list deletes the key.</summary>
    public static void SetIntList(string key, IEnumerable<int>? values) => Table[key] = StoredText.From(values);

    /// <summary>The stored time, else the default, else the server's time now. Nothing is stored.</summary>
    public static DateTime GetDateTime(string key, DateTime? defaultValue = null) =>
        (Table.TryGet(key, out string text) ? StoredText.ToDateTime(text) : null) ?? defaultValue ?? SyncData.Now;

    public static void SetDateTime(string key, DateTime? value) => Table[key] = StoredText.From(value);

    public static void Flush() => Table.Flush();

    private static T GetOrInsert<T>(string key, T defaultValue)
        where T : notnull
    {
        if (Table.TryGet(key, out T value))
        {
            return value;
        }

        // A value of the wrong type is the caller's own mistake once the file has been set aside for it: it stays.
        Table[key] ??= defaultValue;
        return defaultValue;
    }
}
