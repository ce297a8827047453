/*
 * Supplies the guitarist's name, note sprite and palette, whose length sets the number of note
 * kinds.
 */
namespace Tenon.Game;

public sealed class GuitaristAssetDataBase() : HeroAssetDataBase(Guitarist.AssetName, "heroes/note_0", Colors)
{
    public static readonly Color[] Colors = [Color.Hex(0x6FE6FF), Color.Hex(0xFF8AC4), Color.Hex(0xFFE066)];
}
