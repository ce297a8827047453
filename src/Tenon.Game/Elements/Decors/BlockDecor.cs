/*
 * Holds what decor views share: a layer count, the sprite for it, and the way back to the pool.
 * Setup copies the count from the record, and OnEliminate then lowers the view's copy, redraws, or
 * recycles. Subclasses assign decorIcon when they are built, and may override RecycleCover to
 * delay the return.
 */
namespace Tenon.Game;

/// <summary>The picture of a decor; one view serves all of its cells.</summary>
public abstract class BlockDecor : BoardView
{
    public int layers;
    public DecorData decorData = null!;

    protected Image decorIcon = null!;
    /// <summary>
    /// Left empty by a decor whose picture does not change with its layers.
    /// </summary>
    protected Sprite[] decorSprites = [];
    protected LevelInfo levelData = null!;

    /// <summary>
    /// The count at which the view is recycled. With 0, a decor of 2 layers is redrawn after the
    /// first hit and goes on the second.
    /// </summary>
    public virtual int EliminateLayer => 0;
    public DecorData DecorData => decorData;
    public bool IsCanIntercept => layers >= EliminateLayer;

    public virtual void Setup(DecorData decorData, LevelInfo levelData)
    {
        (this.decorData, this.levelData, layers) = (decorData, levelData, decorData.Layers);
        ChangeCoverSprite(layers);
        decorIcon.Greying = null;
    }

    public virtual void ChangeCoverSprite(int layer)
    {
        if (decorSprites.Length > 0)
        {
            decorIcon.Sprite = decorSprites.ForCount(layer);
        }
    }

    public virtual void RecycleCover() => ElementsGenerator.Instance.RecycleDecor(decorData, this);

    public virtual void ShowEliminateEffect()
    {
    }

    /// <summary>Takes a layer off, and answers whether that was the last.</summary>
    public virtual bool OnEliminate()
    {
        layers--;
        ShowEliminateEffect();
        if (layers > EliminateLayer)
        {
            ChangeCoverSprite(layers);
            return false;
        }
        // An override may still be playing its exit when this returns, so true means that the
        // layers are used up, not that the view is back in its pool.
        RecycleCover();
        return true;
    }

    /// <summary>
    /// One picture covers all the cells, so the grey of the record's own row serves for the whole
    /// decor.
    /// </summary>
    public virtual void Die() => decorIcon.Greying = SpritesVars.Instance.GetGrayMaterialByRow(decorData.Y);

    public virtual void SetScale() => this.Scaled(CellArt.ScaleFor(levelData));

    public virtual void OnEliminateComplete()
    {
    }

    public virtual void OnHandleComplete()
    {
    }

    public void SetLocalPosition(float x, float y) => this.At(x, y);

    public void SetLocalPositionWithTween(float x, float y) => this.LocalMoveTo(new Vector2(x, y), CellArt.SlideSeconds, Ease.OutSine);
}
