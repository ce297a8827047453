namespace Tenon.Game;

/// <summary>Shows a picture by its network address, and nothing until it has arrived.</summary>
public class WebImage : Image, IWebImageLoading
{
    private string url = "";
    private bool isInRequest;

    /// <summary>Keeps the width, and takes the height from the picture's proportions.</summary>
    public bool aspectFitWidth { get; set; }

    public void SetWebSprite(string? address)
    {
        address ??= "";
        if (address == url && isInRequest)
        {
            return;
        }

        if (address == url && Sprite is not null)
        {
            Report(true);
            return;
        }

        url = address;
        LeaveDownload();
        Sprite? known = url == "" ? null : WebImageCacheManager.Instance.GetMemoryCacheSprite(url);
        if (url == "" || known is not null)
        {
            OnLoadComplete(known);
            return;
        }

        // A recycled row must not wear the previous player's picture while its own is on the way.
        Sprite = null;
        isInRequest = true;
        WebImageDownloadManager.Instance.DownLoadFile(url, this, saveCache: true);
    }

    public void OnLoadComplete(Sprite? picture)
    {
        isInRequest = false;
        Sprite = picture;
        if (picture is not null && aspectFitWidth)
        {
            Node.Size = picture.Size * (Node.Size.X / picture.Size.X);
        }

        Report(picture is not null);
    }

    public void OnLoadFail() => OnLoadComplete(null);

    protected override void OnDestroy() => LeaveDownload();

    /// <summary>Hears how each request for a picture ended.</summary>
    protected virtual void Report(bool isShown)
    {
    }

    private void LeaveDownload()
    {
        if (isInRequest && WebImageDownloadManager.Instance.IsLive())
        {
            WebImageDownloadManager.Instance.ClearDownloadingIfExists(this);
        }
    }
}
