namespace Tenon.Game;

public sealed class BlockSculpture : BaseBlock
{
    private readonly Sprite[] lifeSprites = CellArt.Numbered("sculpture", EhSculpture.FullLife);
    private int shotsInAir;

    /// <summary>The rule takes a life when a rocket sets off; the picture only when it lands.</summary>
    private int ShownLife => blockData.Life + shotsInAir;

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        shotsInAir = 0;
        elementIcon.Sprite = lifeSprites.ForCount(ShownLife);
    }

    /// <summary>It stands until the blow that broke it has been seen to land.</summary>
    public override void EliminateBody(MatchType matchType)
    {
    }

    public void AwaitShot() => shotsInAir++;

    public void TakeShot()
    {
        shotsInAir--;
        UpdateLife();
    }

    /// <summary>Shows a hit that the rule has already counted.</summary>
    public void UpdateLife()
    {
        if (!Shows(blockData))
        {
            return;
        }

        ShowEffect(ElementEffects.SculptureHit);
        if (ShownLife > 0)
        {
            elementIcon.Sprite = lifeSprites.ForCount(ShownLife);
            Jolt();
            return;
        }
        FlyGoalIcon();
        RevertSelf();
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Sculpture))]
    private void Build() => Add(CellArt.Picture("plinth"), elementIcon = CellArt.Picture("sculpture_4").Scaled(0.9f).At(0, 3));
}
