using System.Globalization;
using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Tenon.Game;

/// <summary>Small helpers for lists, texts and pictures.</summary>
public static class EngineUtil
{
    private const float ThickestOutlineShare = 0.12f;

    public static List<T> Clone<T>(IEnumerable<T> list) => [.. list];

    public static List<T> DeepClone<T>(IEnumerable<T> list)
        where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    public static void AddNoContains<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string base64) => Encoding.UTF8.GetString(Convert.FromBase64String(base64));

    public static string Md5Sum(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The picture in a PNG or JPEG file's bytes; null when they are neither.</summary>
    public static Sprite? BytesFormatToTexture(byte[] bytes) => Sprite.Decode(bytes);

    public static Sprite LoadTexture2DToSprite(string path) =>
        Resources.Library.FindSprite(path) ?? throw new FileNotFoundException($"There is no picture '{path}'.");

    public static void SetAlpha(Graphic? graphic, float alpha)
    {
        if (graphic.IsLive())
        {
            graphic.Color = graphic.Color.WithAlpha(alpha);
        }
    }

    /// <summary>The opacity of a whole branch.</summary>
    public static void SetAlpha(Node? group, float alpha) => group?.Alpha = alpha;

    public static void SetColor(Graphic? graphic, Color color) => graphic?.Color = color;

    /// <summary>Takes "#RRGGBB" or "#RRGGBBAA"; any other text changes nothing.</summary>
    public static void SetColor(Graphic? graphic, string html)
    {
        if (html is ['#', ..] and { Length: 7 or 9 }
            && uint.TryParse(html[1..].PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
        {
            SetColor(graphic, Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f));
        }
    }

    /// <summary>Caps an outline that is thick enough to clog the letters.</summary>
    public static void AdjustOutline(Label? text) =>
        text?.OutlineWidth = Math.Min(text.OutlineWidth, text.FontSize * ThickestOutlineShare);

    public static bool IsEditor() => false;
}
