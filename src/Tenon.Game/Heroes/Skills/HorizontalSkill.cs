/*
 * Shows a cleared row as an emitter crossing the screen at that row's height. The emitters come
 * from a pool named after the hero and go back to it when the sweep ends.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Clears rows, each behind an emitter that rolls across the whole screen.</summary>
public sealed class HorizontalSkill : EliminateSeriesSkill
{
    private const float RunUpWorldUnits = 1;

    protected override void ReleaseElimination(List<HandleEliminateInfo> results, HeroData hero)
    {
        var pool = hero.assetName + "_emitter";
        ObjectPool<SkillEmitter>.AddObjectPrefab(pool, Resources.Template("Prefabs/Emitters/" + pool));
        // Half the screen's width plus one unit, so the sweep starts and ends beyond the edges.
        var reach = Camera.ToWorld(Screen.Size / 2).X + RunUpWorldUnits;
        foreach (var cells in results.Select(result => result.matchInfo.matchBlocks))
        {
            // A row match may hold decors and no blocks, and then has no cell to take a height
            // from.
            if (cells.Count == 0 || !ObjectPool<SkillEmitter>.TryPopObject(pool, out var emitter))
            {
                continue;
            }

            var y = boardZone.TilePosition(cells[0].X, cells[0].Y).Y;
            emitter.SetParams(boardZone, new HeroEliminatorParams(new Vector2(-reach, y), new Vector2(reach, y))
            {
                eliminateBlocks = [.. cells.Select(cell => boardZone.GetBlockByRowColumn(cell.X, cell.Y)).OfType<BaseBlock>()],
                onRecycleCallback = () => ObjectPool<SkillEmitter>.PushObject(pool, emitter),
            });
            emitter.Launch();
        }
    }
}
