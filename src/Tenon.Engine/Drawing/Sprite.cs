using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A picture, with its natural size in canvas units.</summary>
public abstract class Sprite
{
    private static readonly Sprite Nothing = FromPixels(1, 1, new byte[4]);

    private protected Sprite(string name) => Name = name;

    public string Name { get; }
    public Vector2 Size { get; private protected init; }

    /// <summary>The edges that keep their size when the picture is stretched; all zero for a plain one.</summary>
    public Insets Slice { get; private protected init; }

    /// <summary>A picture that the game cannot do without. A missing one is logged as an error and draws nothing.</summary>
    public static Sprite Load(string path) => Resources.Noted(path, Find(path), LogLevel.Error) ?? Nothing;

    public static Sprite? Find(string path) => Resources.Library.FindSprite(path);

    /// <summary>The picture in a PNG or JPEG file, or null if it is neither.</summary>
    public static Sprite? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec == null)
            return null;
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
    public void Warm() => Runtime.Current.Warm(this);

    public override string ToString() => Name;

    /// <summary>The picture at <paramref name="scale"/> pixels a unit, doubled <paramref name="zoom"/> times (halved if negative).</summary>
    internal abstract SKImage Raster(float scale, int zoom);

    private static SKImageInfo PixelFormat(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
