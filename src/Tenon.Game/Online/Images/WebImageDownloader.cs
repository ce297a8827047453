namespace Tenon.Game;

/// <summary>Fetches one picture, from the disk cache or else from the network, for everyone who is waiting for it.</summary>
public sealed class WebImageDownloader(Component host, Action OnCompleteAction)
{
    /// <summary>In seconds, for the whole download, so it also ends one that has stalled.</summary>
    public const int TIME_OUT = 10;

    /// <summary>
    /// The most pixels that a picture may declare, four bytes each once decoded: above a profile picture or a background of
    /// the whole screen, and little enough that the memory cache's pictures together stay a few hundred megabytes at most.
    /// </summary>
    public const int MaxPixels = 1024 * 1024;

    public List<IWebImageLoading> SpriteLoadingCallbacks { get; } = [];

    private static WebImageCacheManager Cache => WebImageCacheManager.Instance;

    /// <summary>
    /// Reports on a later frame. The address comes from outside, from a player or a server, so it is asked only under the
    /// address that the settings name for pictures, over http or https: the one kind of file that is read is the cache's own.
    /// </summary>
    public void Download(string url, bool saveCache)
    {
        if (!WebAddress.IsUnder(url, GameSettings.Current.GraphUrl))
        {
            host.After(Wait.NextFrame, () => Finish(receiver => receiver.OnLoadFail()));
            return;
        }

        if (Cache.GetLocalCacheUrl(url) is not null && Cache.LoadFromLocal(url) is { } stored)
        {
            host.After(Wait.NextFrame, () => Deliver(url, stored));
            return;
        }

        new WebRequest(url, TimeSpan.FromSeconds(TIME_OUT)).Send(reply => OnReply(url, reply, saveCache));
    }

    private void OnReply(string url, WebReply reply, bool saveCache)
    {
        if (!host.IsLive())
        {
            return;
        }

        if (reply.Error is not null)
        {
            Log.Warning("Error while Receiving: " + reply.Error);
            Finish(receiver => receiver.OnLoadFail());
            return;
        }

        Sprite? picture = Sprite.Decode(reply.Body, MaxPixels);
        if (picture is not null && saveCache)
        {
            Cache.SaveToLocal(url, reply.Body);
        }

        Deliver(url, picture);
    }

    private void Deliver(string url, Sprite? picture)
    {
        if (picture is not null)
        {
            Cache.CacheSprite(url, picture);
        }

        Finish(receiver => receiver.OnLoadComplete(picture));
    }

    // Signing off comes first: a receiver that asks again at once must get a new download, not join this finished one.
    private void Finish(Action<IWebImageLoading> tell)
    {
        OnCompleteAction();
        SpriteLoadingCallbacks.ForEach(tell);
    }
}
