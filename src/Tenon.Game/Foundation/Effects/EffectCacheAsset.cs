using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>The table of named effects: every template under <see cref="Folder"/> is a row.</summary>
public sealed class EffectCacheAsset : ScripTableSingleton<EffectCacheAsset>
{
    public const string Folder = "Effects/Pooled/";

    public List<EffectAssetConfig> effectConfigs { get; } =
        [.. Resources.TemplatesUnder(Folder).Select(template => new EffectAssetConfig(template.Name, template))];

    /// <summary>An effect that will return to its pool when it is recycled; null for an unknown name.</summary>
    public BaseEffect? PopEffect(string effectName)
    {
        var effect = ObjectPool<BaseEffect>.PopObject(effectName);
        if (effect == null)
        {
            Resources.NoteMissing(Folder + effectName);
        }

        effect?.SetupRecycle(() => PushEffect(effectName, effect));
        return effect;
    }

    public void PushEffect(string effectName, BaseEffect? effect) => ObjectPool<BaseEffect>.PushObject(effectName, effect);

    protected override void OnInit() => effectConfigs.ForEach(row => ObjectPool<BaseEffect>.AddObjectPrefab(row.name, row.prefab));
}
