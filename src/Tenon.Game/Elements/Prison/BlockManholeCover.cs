namespace Tenon.Game;

/// <summary>The prisoners' way out.</summary>
public sealed class BlockManholeCover : BaseBlock
{
    /// <summary>Canvas units a second.</summary>
    private const float flySpeed = 1500;

    private const float LidFadeSeconds = 0.8f;

    private Node manholeCover = null!;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        manholeCover.KillTweens();
        manholeCover.At(0, 0).Faded(1);
    }

    /// <summary>Slides the lid off. It stays off for the prisoners who follow.</summary>
    public void Fly()
    {
        this.BringToFront();
        float width = manholeCover.Size.X;
        manholeCover.SlideXTo(width, (width - manholeCover.AnchoredPosition.X) / flySpeed, Ease.InSine);

        // Left lying on the next cell, it would make a free cell look taken.
        manholeCover.FadeTo(0, LidFadeSeconds, Ease.InQuad);
    }

    public override void EliminateBody(MatchType matchType) => RevertSelf();

    [Template(ElementsGenerator.Cells + nameof(BlockType.ManholeCover))]
    private void Build() => BuildStanding("manhole", manholeCover = CellArt.Picture("manhole_lid").Node);
}
