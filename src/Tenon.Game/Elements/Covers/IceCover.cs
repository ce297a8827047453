/*
 * Draws ice in three stages, picked by the layers left.
 */
namespace Tenon.Game;

public sealed class IceCover : BlockCover
{
    public override CoverType Kind => CoverType.Ice;
    /// <summary>
    /// Matches EhIce: one remaining layer is still drawn, and the view goes at zero.
    /// </summary>
    public override int EliminateLayer => 0;

    public override void ShowEliminateEffect() => ShowEffect(ElementEffects.IceBreak);

    [Template(ElementsGenerator.Covers + nameof(CoverType.Ice))]
    private void Build()
    {
        coverSprites = CellArt.Numbered("ice", 3);
        Add(coverIcon = CellArt.Picture("ice_1"));
    }
}
