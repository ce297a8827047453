/*
 * Sorts item rows into coins, props and heroes; for props and heroes, ItemModel.Link tells which
 * one.
 */
namespace Tenon.Game;

public enum ItemType
{
    Coin = 1,
    Props = 2,
    Hero = 3,
}
