using System.IO;

namespace Tenon.Game;

/// <summary>Downloaded pictures: the latest in memory, and on disk as many of the latest as the bound allows.</summary>
public sealed class WebImageCacheManager
{
    public const string CacheDirectory = "Download";
    public const int MaxCacheCount = 50;

    /// <summary>What the pictures on disk may take together, in bytes.</summary>
    public const int MaxDiskBytes = 16 << 20;

    private const string FileScheme = "file:///";

    private readonly string folder = Path.Combine(Runtime.Current.DataFolder, CacheDirectory);
    private readonly Queue<WebImageCache> spriteCaches = [];

    public static WebImageCacheManager Instance => Runtime.Local<WebImageCacheManager>();

    public string GetCachePath(string url) => Path.Combine(folder, EngineUtil.Md5Sum(url));

    /// <summary>The address of the picture's file, or null when it is not on disk.</summary>
    public string? GetLocalCacheUrl(string url) => GetCachePath(url) is var path && File.Exists(path) ? FileScheme + path : null;

    /// <remarks>
    /// A link planted in the folder's place is dropped first: the bound deletes files, and would delete those where it led.
    /// </remarks>
    public void SaveToLocal(string? url, byte[]? bytes)
    {
        if (string.IsNullOrEmpty(url) || bytes is null)
        {
            return;
        }

        try
        {
            FolderFile.DropLink(folder);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Warning($"Could not remove the link at {folder}: {error.Message}");
            return;
        }

        if (SafeFile.Write(GetCachePath(url), bytes))
        {
            Trim(GetCachePath(url));
        }
    }

    /// <summary>The picture from its file. A file that holds none is deleted, so that it is downloaded again.</summary>
    public Sprite? LoadFromLocal(string url)
    {
        string path = GetCachePath(url);
        Sprite? picture = null;
        try
        {
            picture = Sprite.Decode(File.ReadAllBytes(path), WebImageDownloader.MaxPixels);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
        }

        if (picture is null)
        {
            SafeFile.Delete(path);
        }

        return picture;
    }

    /// <summary>
    /// Drops the pictures written longest ago, with their previous copies, until the rest fit the bound. Players come and go
    /// on a leaderboard, and each brings a picture of their own.
    /// </summary>
    private void Trim(string newest)
    {
        try
        {
            IEnumerable<IGrouping<string, FileInfo>> pictures = new DirectoryInfo(folder).EnumerateFiles()
                .GroupBy(file => Path.Combine(folder, file.Name.Split('.')[0]))
                .OrderByDescending(picture => picture.Key == newest)
                .ThenByDescending(picture => picture.Max(file => file.LastWriteTimeUtc));
            long total = 0;
            foreach (IGrouping<string, FileInfo> picture in pictures)
            {
                total += picture.Sum(file => file.Length);
                if (total > MaxDiskBytes)
                {
                    SafeFile.Delete(picture.Key);
                }
            }
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Warning($"Could not look through {folder}: {error.Message}");
        }
    }

    public void CacheSprite(string url, Sprite sprite)
    {
        spriteCaches.Enqueue(new WebImageCache(url, sprite));
        if (spriteCaches.Count > MaxCacheCount)
        {
            spriteCaches.Dequeue();
        }
    }

    public Sprite? GetMemoryCacheSprite(string url) => spriteCaches.FirstOrDefault(entry => entry.Key == url)?.Sprite;
}
