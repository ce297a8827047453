/*
 * Wraps the hero table that HeroDataManager loads, empty by default.
 */
namespace Tenon.Game;

public sealed class AllHeroData
{
    public HeroData[] allHeroData = [];
}
