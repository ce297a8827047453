/*
 * Checks how WebRawImage fetches, shares, refuses and caches pictures, against a scripted HTTP
 * server. The server must exist before the app, because the app's settings name its address as the
 * place pictures may come from. Each test scripts an answer, calls Show to add an image and set
 * its address, and then runs the app so that the download can finish. Outcomes are read from the
 * success flags that Show collects in reports, from the requests the server received, and from the
 * files at the cache path.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class WebImageTests : IDisposable
{
    private readonly ScriptedServer server = new();
    private readonly OnlineApp app;
    /// <summary>
    /// Two pixels wide and one high, so an image fitted to a width of 100 must become 50 high.
    /// </summary>
    private readonly byte[] png = Sprite.FromPixels(2, 1, [255, 0, 0, 255, 0, 255, 0, 255]).EncodePng();
    private readonly List<bool> reports = [];

    /// <summary>The pictures come from the address that the settings name.</summary>
    public WebImageTests() => app = new OnlineApp(settings: $$"""{"graph_url":"{{server.Url}}pictures"}""");

    private string Address => server.Url + "pictures/ann.png";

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
        // The third image gives up its address before the app runs, so the shared download
        // finishes without it and its sprite stays null.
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
        image.SetWebSprite(server.Url + "pictures/bob.png");
        Assert.Null(image.Sprite);
        app.Run();

        server.Answer(png);
        // Setting the same address again after the 404 must start a new request, which is why the
        // last report is true.
        image.SetWebSprite(server.Url + "pictures/bob.png");
        app.Run();
        Assert.Equal([true, false, true], reports);
    }

    [Fact]
    public void TheDiskCacheServesLaterRunsUnlessItsFileIsDamaged()
    {
        server.Answer(png);
        // The number is the running total of downloads: the first pass fetches, the second reads
        // the disk, the third meets a damaged file and fetches again, and the fourth finds the
        // file rewritten.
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

    /// <summary>A player chooses the address of the picture that the leaderboard shows beside their name to every other player.</summary>
    [Fact]
    public void APictureIsAskedOnlyUnderTheGraphAddress()
    {
        using var elsewhere = new ScriptedServer();
        elsewhere.Answer(png);
        server.Answer(png);
        // Refused in turn are another port, a folder that merely begins with the same letters, a
        // path whose dots climb out of the folder, and another name for the same host. Only the
        // last address is fetched.
        string[] addresses =
        [
            elsewhere.Url + "pictures/ann.png", server.Url + "picturesque/ann.png", server.Url + "pictures/../level/getMessage",
            server.Url.Replace("127.0.0.1", "localhost") + "pictures/ann.png", Address,
        ];
        foreach (string address in addresses)
        {
            Show(address);
        }

        app.Run();

        Assert.Equal((0, 1), (elsewhere.Requests.Count, server.Requests.Count));
        Assert.Equal([false, false, false, false, true], reports.Order());
    }

    /// <summary>A picture of a few kilobytes can declare a size that takes a gigabyte to decode, on the main loop.</summary>
    [Theory]
    [InlineData(16000, 16000, false)]
    [InlineData(1025, 1024, false)]
    [InlineData(1024, 1024, true)]
    [InlineData(2048, 512, true)]
    public void APictureThatDeclaresMorePixelsThanTheBoundIsNeverDecodedNorKept(int width, int height, bool isShown)
    {
        // The bound is on the product, not on a side: 2048 x 512 and 1024 x 1024 both make
        // 1,048,576 pixels and pass, while 1025 x 1024 makes 1,049,600 and is refused.
        byte[] picture = LargePng.Of(width, height);
        server.Answer(picture);
        Show(Address);
        app.Run();

        Assert.Equal([isShown], reports);
        Assert.Equal(isShown, File.Exists(WebImageCacheManager.Instance.GetCachePath(Address)));

        // A file in the disk cache, from a version that kept any picture, is held to the same bound.
        app.App.Restart();
        string cached = WebImageCacheManager.Instance.GetCachePath(Address);
        Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
        File.WriteAllBytes(cached, picture);
        // With the server now answering 404, a true report can come only from the file on disk.
        server.Answer("", status: 404);
        Show(Address);
        app.Run();
        Assert.Equal([isShown, isShown], reports);
    }

    [Fact]
    public void TheDiskCacheDropsTheOldestPicturesPastItsBound()
    {
        var picture = new byte[1 << 20];
        // The shift turns bytes into whole mebibytes, the size of one picture here, and four more
        // push the total past the bound.
        const int Pictures = (WebImageCacheManager.MaxDiskBytes >> 20) + 4;
        for (int index = 0; index < Pictures; index++)
        {
            WebImageCacheManager.Instance.SaveToLocal(server.Url + $"pictures/{index}.png", picture);
        }

        string[] kept = Directory.GetFiles(Path.GetDirectoryName(WebImageCacheManager.Instance.GetCachePath(Address))!);
        Assert.InRange(kept.Sum(file => new FileInfo(file).Length), 1, WebImageCacheManager.MaxDiskBytes);
        Assert.True(File.Exists(WebImageCacheManager.Instance.GetCachePath(server.Url + $"pictures/{Pictures - 1}.png")));
        Assert.False(File.Exists(WebImageCacheManager.Instance.GetCachePath(server.Url + "pictures/0.png")));
    }

    /// <summary>The cache drops files to keep within its bound; a link planted in the cache folder's place leads it elsewhere.</summary>
    [Fact]
    public void TheDiskCacheNeverWritesNorDropsFilesWhereALinkInItsPlaceLeads()
    {
        string folder = Path.GetDirectoryName(WebImageCacheManager.Instance.GetCachePath(Address))!;
        string elsewhere = Directory.CreateTempSubdirectory("tenon-elsewhere-").FullName;
        try
        {
            string letter = Path.Combine(elsewhere, "letter");
            // This file fills the whole bound by itself, so a cache that counted files through the
            // link would have to drop it.
            File.WriteAllBytes(letter, new byte[WebImageCacheManager.MaxDiskBytes]);
            Directory.CreateSymbolicLink(folder, elsewhere);
            server.Answer(png);
            Show(Address);
            app.Run();

            Assert.Equal([true], reports);
            Assert.True(File.Exists(letter));
            Assert.Equal([letter], Directory.GetFiles(elsewhere));
            // The picture exists at its cache path but not in the linked folder, so the cache no
            // longer goes through the link.
            Assert.True(File.Exists(WebImageCacheManager.Instance.GetCachePath(Address)));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    private WebRawImage Show(string address)
    {
        WebRawImage image = Scenes.Add(new WebRawImage { aspectFitWidth = true, onDownloadComplete = reports.Add }.Sized(100));
        image.SetWebSprite(address);
        return image;
    }
}
