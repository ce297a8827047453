namespace Tenon.Game;

/// <summary>The picture of a cover, on a cell's view or alone on an empty tile.</summary>
public abstract class BlockCover : Component
{
    public int layers;
    public BlockData blockData = null!;

    protected Image coverIcon = null!;
    protected Sprite[] coverSprites = [];
    protected LevelInfo levelData = null!;

    private Tween? slide;

    /// <summary>What this view draws. Its record may have been given another cover since.</summary>
    public abstract CoverType Kind { get; }

    public virtual int EliminateLayer => 1;
    public BlockData BlockData => blockData;
    public bool IsCanIntercept => layers >= EliminateLayer;

    /// <summary>Whether the record has lost layers that are still drawn.</summary>
    public bool IsBehindRecord => layers > (blockData.CoverType == Kind ? blockData.CoverLayers : 0);

    public virtual void Setup(BlockData blockData, LevelInfo levelData)
    {
        (this.blockData, this.levelData, layers) = (blockData, levelData, blockData.CoverLayers);
        slide?.Kill();
        Node.Rotation = 0;
        ChangeCoverSprite(layers);
        coverIcon.Greying = null;
    }

    public virtual void ChangeCoverSprite(int layer)
    {
        if (coverSprites.Length > 0)
        {
            coverIcon.Sprite = coverSprites.ForCount(layer);
        }
    }

    public virtual void RecycleCover() => ElementsGenerator.Instance.RecycleCover(blockData, this);

    public virtual void ShowEliminateEffect()
    {
    }

    /// <summary>Peels a layer, and answers whether the view has gone back to its pool.</summary>
    public virtual bool OnEliminate()
    {
        layers--;
        if (BoardZone.Instance.IsVisibleInView())
        {
            ShowEliminateEffect();
        }

        if (layers > EliminateLayer)
        {
            ChangeCoverSprite(layers);
            return false;
        }
        RecycleCover();
        return true;
    }

    public virtual void Die() => coverIcon.Greying = SpritesVars.Instance.GetGrayMaterialByRow(blockData.Y);

    public void SetScale() => this.Scaled(CellArt.ScaleFor(levelData));

    public void SetLocalPosition(float x, float y)
    {
        slide?.Kill();
        this.At(x, y);
    }

    public void SetLocalPositionWithTween(float x, float y)
    {
        slide?.Kill();
        slide = this.LocalMoveTo(new Vector2(x, y), CellArt.SlideSeconds, Ease.OutSine);
    }

    protected void ShowEffect(string name) => ElementEffects.Show(name, Node.Position, levelData);
}
