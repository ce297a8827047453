namespace Tenon.Game;

/// <summary>Shows a hit that took a layer off a cover, which may lie on a block or on an empty cell.</summary>
public sealed class DoEliminateCoverAction(
    GameCore core, BoardZone zone, HandleEliminateInfo info, BlockData block, List<(BaseBlock, BlockData)> eliminated)
    : DoEliminateAction(core, zone, info, block, eliminated)
{
    protected override void Hit(BaseBlock? view)
    {
        if (view != null)
        {
            base.Hit(view);
        }
        else
        {
            boardZone.HitBareCover(blockData);
        }
    }
}
