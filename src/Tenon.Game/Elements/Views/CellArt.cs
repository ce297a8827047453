namespace Tenon.Game;

/// <summary>The measures and pictures that all cell views share.</summary>
public static class CellArt
{
    public const float eightScale = BoardZone.defaultBlockScale;
    public const float tenScale = 1f;
    public const float SlideSeconds = 0.5f;

    /// <summary>Sprites are drawn for the large tile, views are laid out for the small one.</summary>
    public const float SpriteScale = tenScale / eightScale;

    public const int DecorOrder = 2;

    /// <summary>For an element that is leaving its cell, across the others.</summary>
    public const int LeavingOrder = 9;

    public static float ScaleFor(LevelInfo level) => level.LevelWidth == 8 ? eightScale : tenScale;

    public static Sprite Load(string name) => Sprite.Load("blocks/" + name);

    public static Image Picture(string name) => Part("blocks/" + name);

    /// <summary>An image of any sprite, at the size that it has in a view.</summary>
    public static Image Part(string path)
    {
        var image = new Image(path);
        image.Node.Size *= SpriteScale;
        return image;
    }

    /// <summary>The sprites name_1 to name_count.</summary>
    public static Sprite[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(n => Load($"{name}_{n}"))];

    /// <summary>The picture for a life, face or layer count from 1 up; a count beyond either end takes the nearest.</summary>
    public static Sprite ForCount(this Sprite[] sprites, int count) => sprites[Math.Clamp(count, 1, sprites.Length) - 1];

    public static string Lower<T>(this T name) where T : struct, Enum => name.ToString().ToLowerInvariant();
}
