namespace Tenon.Game;

/// <summary>A <see cref="WebImage"/> that tells its owner whether the picture came.</summary>
public sealed class WebRawImage : WebImage
{
    public Action<bool>? onDownloadComplete { get; set; }

    protected override void Report(bool isShown) => onDownloadComplete?.Invoke(isShown);
}
