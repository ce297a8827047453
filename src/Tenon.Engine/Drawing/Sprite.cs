using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A picture, with its natural size in canvas units.</summary>
public abstract class Sprite
{
    private static readonly Sprite Nothing = FromPixels(1, 1, new byte[4]);

    // Until it is told to look, Skia uses only the instructions of the oldest processors, and draws at half the speed.
    static Sprite() => SKGraphics.Init();

    private protected Sprite(string name) => Name = name;

    public string Name { get; }
    public Vector2 Size { get; private protected init; }

    /// <summary>The edges that keep their size when the picture is stretched; all zero for a plain one.</summary>
    public Insets Slice { get; private protected init; }

    /// <summary>It has no hard edge, so it can go without filtering, which is most of what a large glow costs without a GPU.</summary>
    internal bool IsSoft { get; private protected init; }

    /// <summary>A picture that the game cannot do without. A missing one is logged as an error and draws nothing.</summary>
    public static Sprite Load(string path) => Resources.Noted(path, Find(path), LogLevel.Error) ?? Nothing;

    public static Sprite? Find(string path) => Resources.Library.FindSprite(path);

    /// <summary>The picture in a PNG or JPEG file, or null if it is neither.</summary>
    /// <param name="maxPixels">
    /// Null too when the file declares more pixels than this: a file of a few kilobytes can declare a size that takes gigabytes
    /// to decode, so a picture from outside is held to a bound before anything is made for it.
    /// </param>
    public static Sprite? Decode(byte[] file, long maxPixels = long.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.Info.Width <= 0 || codec.Info.Height <= 0 || (long)codec.Info.Width * codec.Info.Height > maxPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new PixelSprite(SKImage.FromBitmap(bitmap))
            : null;
    }

    /// <param name="rgba">Four bytes a pixel, rows from the top.</param>
    public static Sprite FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        new PixelSprite(SKImage.FromPixelCopy(PixelFormat(width, height), rgba));

    /// <summary>The picture at its natural size, in the form that <see cref="FromPixels"/> takes.</summary>
    public byte[] ReadPixels()
    {
        var image = Raster(1, 0);
        using var bitmap = new SKBitmap(PixelFormat(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.Bytes;
    }

    public byte[] EncodePng()
    {
        using var png = Raster(1, 0).Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Gets the picture ready for drawing on a worker thread, if anybody is watching the game.</summary>
    public void Warm()
    {
        if (Runtime.Current.RasterScale is > 0 and var scale)
        {
            Order(scale, 0);
        }
    }

    /// <summary>Does the same, one at a time, for every drawing in the library, so that no frame has to wait for one.</summary>
    public static void WarmAll() => Runtime.Local<SpriteWarmer>().Start();

    /// <summary>Loads the reader of drawings, which takes a moment; any thread may do it ahead of need.</summary>
    public static void WarmReader() => SvgSprite.ReadSample();

    /// <summary>Waits until no worker thread is rasterising.</summary>
    public static void AwaitWorkers() => SvgSprite.AwaitOrders();

    public override string ToString() => Name;

    /// <summary>
    /// The picture at <paramref name="scale"/> pixels a unit, doubled <paramref name="zoom"/> times (halved if negative).
    /// </summary>
    internal abstract SKImage Raster(float scale, int zoom);

    /// <summary>That raster, if it has been made.</summary>
    internal virtual SKImage? Finished(float scale, int zoom) => Raster(scale, zoom);

    /// <summary>The nearest raster of any that have been made.</summary>
    internal virtual SKImage? Likeness(int zoom) => null;

    /// <summary>Has that raster made on a worker thread, and put on <paramref name="shelf"/> when it is.</summary>
    internal virtual void Order(float scale, int zoom, RasterShelf? shelf = null)
    {
    }

    private static SKImageInfo PixelFormat(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
