namespace Tenon.Game;

public sealed class GameEffectManager : Singleton<GameEffectManager>
{
    /// <summary>Plays a pooled effect at a point in world units; null for an unknown name.</summary>
    public BaseEffect? ShowEffect(string effectName, Vector2 position)
    {
        var effect = EffectCacheAsset.Instance.PopEffect(effectName);
        if (effect.IsLive())
        {
            effect.Node.Position = position;
            effect.Play();
        }

        return effect;
    }

    public void RecycleEffect(string effectName, BaseEffect? effect) => EffectCacheAsset.Instance.PushEffect(effectName, effect);
}
