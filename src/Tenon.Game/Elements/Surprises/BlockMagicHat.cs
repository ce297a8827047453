/*
 * Turns chosen blocks into stars after a match. TryEliminate takes pairs of block and star from
 * the EhMagicHat rule, AddStarBlock swaps the block's view for the star's, and BornStar pops the
 * hat and flies a star over. The new view stays masked from AwaitStar until the flight's callback
 * calls ShowStar.
 */
namespace Tenon.Game;

public sealed class BlockMagicHat : BaseBlock
{
    private const string PopTrigger = "PopStar";
    private const float PopSeconds = 0.6f;

    /// <summary>World units a second.</summary>
    private const float StarSpeed = 3;

    private Animator animator = null!;
    private EhMagicHat? ehMagicHat;

    public override void OnHandleCompleteWithMatched() => TryEliminate(isHero: false);

    public void TryEliminate(bool isHero)
    {
        // Each PopChoice hands over one pair; a null answer, or no rule at all, fails the pattern
        // and ends the loop.
        while (ehMagicHat?.PopChoice() is var (block, star))
        {
            AddStarBlock(block, star);
        }
    }

    protected override void BindRule() => ehMagicHat = FindRule<EhMagicHat>();

    /// <summary>The star's view takes the cell at once, and passes for plain wood until the star lands on it.</summary>
    private void AddStarBlock(BlockData block, BlockData star)
    {
        // Without a star view there is nothing to unmask, so no star is sent.
        if (ShowSuccessor(block, star) is not BlockStar view)
        {
            return;
        }

        view.AwaitStar();
        // The view is looked up again on landing, so a star that has none by then is skipped.
        BornStar(view, () => (boardZone.ViewOf(star) as BlockStar)?.ShowStar());
    }

    private void BornStar(BaseBlock target, Action onLanded)
    {
        animator.SetTrigger(PopTrigger);
        var (from, to) = (Node.Position, target.Node.Position);
        float seconds = SecondsTo(to, StarSpeed);
        var flight = ElementFlights.Begin();
        var star = flight.Carry(ElementSpritesVars.Instance.starEffect, from, scale: 0);
        // At scale 0 the star stays unseen for the first 0.6 seconds. By then the hat is springing
        // up, from 0.72 of its height at 0.52 seconds to 1.2 at 0.64. The path bends one unit
        // above the start: from (0, 0) to (4, 0) it passes (2, 1).
        flight.Route(onLanded)
            .Insert(PopSeconds, star.MoveThrough([from, new Vector2((from.X + to.X) / 2, from.Y + 1), to], seconds))
            .With(star.ScaleTo(normalScale, seconds));
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.MagicHatStars))]
    private void Build()
    {
        var sparkle = CellArt.Picture("hat_sparkle");
        BuildOnWood("hat", sparkle);
        elementIcon.Scaled(0.92f);
        animator = this.Attach(new Animator(
            new Clip("Idle", 2).Looping().MoveY(sparkle, (0, -7f), (1, -2f), (2, -7f)),
            new Clip(PopTrigger, 0.95f).Then("Idle")
                .Turn(elementIcon, (0, 0f), (0.1f, 9f), (0.2f, -9f), (0.3f, 9f), (0.4f, 0f))
                .ScaleY(elementIcon, (0.35f, 1f), (0.52f, 0.72f), (0.64f, 1.2f), (0.95f, 1f, Ease.OutBack))
                .ScaleX(elementIcon, (0.35f, 1f), (0.52f, 1.15f), (0.64f, 0.88f), (0.95f, 1f, Ease.OutBack))
                .Fade(sparkle, (0, 1f), (0.15f, 0f), (0.8f, 0f), (0.95f, 1f))));
    }
}
