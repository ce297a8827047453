namespace Tenon.Game;

/// <summary>The one view of an element that covers several cells.</summary>
public abstract class MatrixBaseBlock : BaseBlock
{
    /// <summary>The pictures that make up the element.</summary>
    private List<Image> rendererImgs = [];

    private Node body = null!;

    protected override float PromptScale => 2 * CellArt.ScaleFor(levelInfo) / normalScale;

    public override void Init()
    {
        base.Init();
        foreach (var image in rendererImgs)
        {
            image.Greying = null;
        }
    }

    public override void SetLocalPosition()
    {
        if (!blockData.IsMoreSpaceBlock)
        {
            return;
        }

        int tile = boardZone.tarvelWidth;
        this.At(boardZone.WoodPosArr[col, row] + new Vector2(tile / blockData.SizeW, -(tile / blockData.SizeH)));
    }

    public override void Die()
    {
        base.Die();
        foreach (var image in rendererImgs)
        {
            image.Greying = elementIcon.Greying;
        }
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

    /// <summary>Gives the view its scale. The picture fills its four tiles whatever that is.</summary>
    protected void ScaleBy(float scale)
    {
        this.Scaled(normalScale = scale);
        body.Scaled(CellArt.ScaleFor(levelInfo) * CellArt.SpriteScale / scale);
    }

    /// <summary>Stands the picture on a wooden tray, which shows the cells that it fills.</summary>
    protected void BuildOnPallet(Image picture)
    {
        var pallet = new Image("blocks/pallet");
        Add(body = pallet.Node.Add(elementIcon = picture.Scaled(0.92f).At(0, 4)));
        rendererImgs = body.FindAll<Image>();
    }
}
