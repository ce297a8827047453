/*
 * Pairs a sprite with a name; record equality compares both parts.
 */
namespace Tenon.Game.Kestrun;

public sealed record SpriteAssetPair(string spriteName, Sprite sprite);
