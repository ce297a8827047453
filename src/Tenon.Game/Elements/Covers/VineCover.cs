/*
 * Draws a vine that grows in whenever the view is set up, and breaks with an effect.
 */
namespace Tenon.Game;

public sealed class VineCover : BlockCover
{
    private const float GrowSeconds = 0.5f;

    public override CoverType Kind => CoverType.Vine;

    public override void Setup(BlockData blockData, LevelInfo levelData)
    {
        base.Setup(blockData, levelData);
        // Starts from zero scale and swells slightly past full size before settling.
        coverIcon.Scaled(0).ScaleTo(1, GrowSeconds, Ease.OutBack.Overshooting(2));
    }

    public override void ShowEliminateEffect() => ShowEffect(ElementEffects.VineBreak);

    [Template(ElementsGenerator.Covers + nameof(CoverType.Vine))]
    private void Build() => Add(coverIcon = CellArt.Picture("vine"));
}
