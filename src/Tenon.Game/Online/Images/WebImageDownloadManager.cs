namespace Tenon.Game;

/// <summary>Runs one download for each address, and lets later requesters join it.</summary>
public sealed class WebImageDownloadManager : MonoSingleton<WebImageDownloadManager>
{
    private readonly Dictionary<string, WebImageDownloader> downloaders = [];

    /// <param name="receiver">Null to fetch a picture ahead of its use.</param>
    public void DownLoadFile(string url, IWebImageLoading? receiver, bool saveCache)
    {
        if (!downloaders.TryGetValue(url, out WebImageDownloader? downloader))
        {
            downloaders[url] = downloader = new WebImageDownloader(this, () => downloaders.Remove(url));
            downloader.Download(url, saveCache);
        }

        if (receiver is not null)
        {
            downloader.SpriteLoadingCallbacks.Add(receiver);
        }
    }

    public void ClearDownloadingIfExists(IWebImageLoading receiver) =>
        _ = downloaders.Values.Any(downloader => downloader.SpriteLoadingCallbacks.Remove(receiver));
}
