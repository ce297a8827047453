/*
 * Supplies the panda's name, bamboo leaf sprite and palette, which his layout's effects also use.
 */
namespace Tenon.Game;

public sealed class PandaAssetDataBase() : HeroAssetDataBase(PandaMan.AssetName, "heroes/bamboo_leaf", Colors)
{
    public static readonly Color[] Colors = [Color.Hex(0xC8F27A), Color.Hex(0x8FD84A), Color.Hex(0x58B832)];
}
