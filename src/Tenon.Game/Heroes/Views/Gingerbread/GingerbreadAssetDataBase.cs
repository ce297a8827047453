/*
 * Supplies the gingerbread man's name, sprinkle sprite and palette, which his emitter's tail also
 * uses.
 */
namespace Tenon.Game;

public sealed class GingerbreadAssetDataBase() : HeroAssetDataBase(GingerbreadMan.AssetName, "heroes/sprinkle", Colors)
{
    public static readonly Color[] Colors =
        [Color.Hex(0xFFB3CE), Color.Hex(0xFFE066), Color.Hex(0x8FE3C8), Color.Hex(0x8CCBFF), Color.White];
}
