/*
 * Pairs an effect's name with its template; EffectCacheAsset registers the pairs for pooling.
 */
namespace Tenon.Game;

public sealed record EffectAssetConfig(string name, Template prefab);
