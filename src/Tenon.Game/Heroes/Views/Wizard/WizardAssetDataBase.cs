/*
 * Shares one palette between the hero's effects and the vortex and staff.
 */
namespace Tenon.Game;

public sealed class WizardAssetDataBase() : HeroAssetDataBase(Wizard.AssetName, "fx/spark", Colors)
{
    public static readonly Color[] Colors = [Color.Hex(0xC58CF5), Color.Hex(0x8CD4FF), Color.Hex(0xFFE9A0)];
}
