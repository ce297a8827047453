using System.IO;
using System.Text.Json.Nodes;

namespace Tenon.Game;

/// <summary>Keeps server replies on disk until they expire: one file a reply, and an index of expiry times.</summary>
public sealed class SimpleCache
{
    /// <summary>Thirty days, in seconds.</summary>
    public const int DEFAULT_CACHE_TIME = 2592000;

    public const string DIR = "HttpCache";
    public const string CACHE_FILE_DIC = "dic";
    public const int MAX_CACHE_FILE = 1000;

    /// <summary>Follows the reply in its file.</summary>
    public const string LineBreak = "\n";

    private readonly string folder = Path.Combine(Runtime.Current.DataFolder, DIR);
    private readonly OrderedDictionary<string, int> cacheFileDic = [];

    public SimpleCache()
    {
        JsonObject? index = Read(IndexPath, text => LooseJson.Parse(text).Member("caches") as JsonObject);
        foreach ((string key, _) in index ?? [])
        {
            cacheFileDic[key] = index.IntAt(key);
        }
    }

    public static SimpleCache Instance => Runtime.Local<SimpleCache>();

    private string IndexPath => Path.Combine(folder, CACHE_FILE_DIC);

    /// <summary>Stores a reply for <paramref name="expired"/> seconds of the device's clock.</summary>
    public void SaveCache(string key, string? data, int expired = DEFAULT_CACHE_TIME)
    {
        if (cacheFileDic.Count > MAX_CACHE_FILE)
        {
            ClearCache(cacheFileDic.MinBy(entry => entry.Value).Key);
        }

        ClearCache(key);
        cacheFileDic.Add(key, (int)TimeUtil.GetCurrentUnixTimeStamp() + expired);
        if (!string.IsNullOrEmpty(data))
        {
            SafeFile.WriteText(ReplyPath(key), data + LineBreak);
        }

        var caches = new JsonObject(cacheFileDic.Select(entry => KeyValuePair.Create<string, JsonNode?>(entry.Key, entry.Value)));
        SafeFile.WriteText(IndexPath, new JsonObject { ["caches"] = caches }.ToJsonString());
    }

    /// <summary>The stored reply with its <see cref="LineBreak"/>, or null when it is missing or expired.</summary>
    public string? ReadCache(string key)
    {
        if (!cacheFileDic.TryGetValue(key, out int expiry) || expiry < TimeUtil.GetCurrentUnixTimeStamp())
        {
            Log.Info("Cache is expired or not exit!");
            return null;
        }

        return Read(ReplyPath(key), text => text.EndsWith(LineBreak, StringComparison.Ordinal) ? text : null);
    }

    public bool ClearCache(string key)
    {
        cacheFileDic.Remove(key);
        SafeFile.Delete(ReplyPath(key));
        return true;
    }

    /// <summary>
    /// A file of the cache, or null. One that this user may not read is left alone and counts as none: a reply is asked
    /// for again, and no progress waits on it.
    /// </summary>
    private static T? Read<T>(string path, Func<string, T?> parse)
        where T : class
    {
        try
        {
            return SafeFile.ReadText(path, parse);
        }
        catch (UnreadableFileException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    // Real keys are hexadecimal and never encode to a slash, but the keys of a damaged index might.
    private string ReplyPath(string key) => Path.Combine(folder, EngineUtil.Base64Encode(key).Replace('/', '_'));
}
