namespace Tenon.Game;

public sealed class BlockStar : BaseBlock
{
    public override void Init()
    {
        base.Init();
        elementIcon.KillTweens();
        elementIcon.Scaled(1);
    }

    /// <summary>Looks like a plain block while its star is still flying out of a hat.</summary>
    public void AwaitStar() => elementIcon.Scaled(0);

    public void ShowStar() => elementIcon.Scaled(1.4f).ScaleTo(1, 0.3f, Ease.OutBack);

    [Template(ElementsGenerator.Cells + nameof(BlockType.Star))]
    private void Build() => BuildOnWood("star");
}
