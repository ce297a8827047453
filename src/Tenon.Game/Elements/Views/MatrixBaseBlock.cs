namespace Tenon.Game;

/// <summary>The one view of an element that covers several cells.</summary>
public abstract class MatrixBaseBlock : BaseBlock
{
    /// <summary>The pictures that make up the element.</summary>
    protected List<Image> rendererImgs = [];

    protected override float PromptScale => 2 * CellArt.ScaleFor(levelInfo) / normalScale;

    public override void Init()
    {
        base.Init();
        foreach (var image in rendererImgs)
            image.Greying = null;
    }

    public override void SetLocalPosition()
    {
        if (!blockData.IsMoreSpaceBlock)
            return;
        int tile = boardZone.tarvelWidth;
        this.At(boardZone.WoodPosArr[col, row] + new Vector2(tile / blockData.SizeW, -(tile / blockData.SizeH)));
    }

    public override void Die()
    {
        base.Die();
        foreach (var image in rendererImgs)
            image.Greying = elementIcon.Greying;
    }

    /// <summary>It leaves by an animation of its own, once the line has cleared.</summary>
    public override void EliminateBody(MatchType matchType)
    {
    }

    public override void OnEliminateComplete()
    {
        base.OnEliminateComplete();
        EliminateDown();
    }

    public virtual void EliminateDown()
    {
    }

    public void SetActive(bool active) => Node.SetActive(active);
}
