/*
 * Supplies the clown's name, confetti sprite and palette, which the emitter's layout also uses.
 */
namespace Tenon.Game;

public sealed class ClownAssetDataBase() : HeroAssetDataBase(Clown.AssetName, "fx/confetti", Colors)
{
    public static readonly Color[] Colors =
        [Color.Hex(0xFFD34E), Color.Hex(0xF7735F), Color.Hex(0x5DB4FF), Color.Hex(0x9BE04C), Color.Hex(0xC58CF5)];
}
