namespace Tenon.Game;

/// <summary>A hero view that reads its own kind of effects.</summary>
public abstract class SkillHero<T> : SkillHero
    where T : HeroAssetDataBase
{
    protected new T assetDataBase => (T)base.assetDataBase;
}
