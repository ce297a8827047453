using System.IO;

namespace Tenon.Tests;

public sealed class WebImageTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly OnlineApp app = new();
    private readonly byte[] png = Sprite.FromPixels(2, 1, [255, 0, 0, 255, 0, 255, 0, 255]).EncodePng();
    private readonly List<bool> reports = [];

    private string Address => server.Url + "ann.png";

    public void Dispose()
    {
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void RequestersShareADownloadAndOneThatMovesOnDoesNotGetIt()
    {
        server.Answer(png);
        WebRawImage[] images = [Show(Address), Show(Address), Show(Address)];
        images[2].SetWebSprite("");
        app.Run();

        Assert.Single(server.Requests);
        Assert.Equal([true, true, false], images.Select(image => image.Sprite is not null));
        Assert.Equal(new Vector2(100, 50), images[0].Node.Size);
    }

    [Fact]
    public void ANewAddressClearsThePictureAndAFailureIsRetried()
    {
        server.Answer(png);
        WebRawImage image = Show(Address);
        app.Run();

        server.Answer("", status: 404);
        image.SetWebSprite(server.Url + "bob.png");
        Assert.Null(image.Sprite);
        app.Run();

        server.Answer(png);
        image.SetWebSprite(server.Url + "bob.png");
        app.Run();
        Assert.Equal([true, false, true], reports);
    }

    [Fact]
    public void TheDiskCacheServesLaterRunsUnlessItsFileIsDamaged()
    {
        server.Answer(png);
        foreach ((bool isDamaged, int downloads) in new[] { (false, 1), (false, 1), (true, 2), (false, 2) })
        {
            app.App.Restart();
            if (isDamaged)
            {
                File.WriteAllText(WebImageCacheManager.Instance.GetCachePath(Address), "noise");
            }

            Show(Address);
            app.Run();
            Assert.Equal((true, downloads), (reports[^1], server.Requests.Count));
        }
    }

    [Fact]
    public void AnAddressFromOutsideCannotOpenALocalFile()
    {
        string path = Path.Combine(app.App.DataFolder, "private.png");
        File.WriteAllBytes(path, png);
        Show(new Uri(path).AbsoluteUri);
        Show(path);
        app.Run();

        Assert.Equal([false, false], reports);
    }

    private WebRawImage Show(string address)
    {
        WebRawImage image = Scenes.Add(new WebRawImage { aspectFitWidth = true, onDownloadComplete = reports.Add }.Sized(100));
        image.SetWebSprite(address);
        return image;
    }
}
