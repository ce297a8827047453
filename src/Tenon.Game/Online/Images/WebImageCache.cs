namespace Tenon.Game;

/// <summary>A picture in memory, under the address that it was loaded from.</summary>
public sealed record WebImageCache(string Key, Sprite Sprite);
