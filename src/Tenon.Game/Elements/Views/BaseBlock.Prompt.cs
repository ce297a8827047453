namespace Tenon.Game;

public partial class BaseBlock
{
    private const int BoardPromptOrder = 1;
    private const int PiecePromptOrder = PageGeometry.LiftedPieceSorting + 3;

    private BaseEffect? canEliminateEffect;

    /// <summary>Lights the cell, because the dragged piece would clear its line.</summary>
    /// <param name="isOperation">The cell belongs to that piece.</param>
    public void ShowEliminatePrompt(bool isLeft, bool isHor, bool isOperation, int count)
    {
        if (isLeaving)
        {
            return;
        }

        if (!canEliminateEffect.IsLive() && (canEliminateEffect = EffectCacheAsset.Instance.PopEffect(ElementEffects.Prompt)) != null)
        {
            canEliminateEffect.SetParent(this);
            canEliminateEffect.At(0, 0).Scaled(PromptScale).Play();
        }
        (canEliminateEffect as BlockPromptEffect)?.SetOrder(isOperation ? PiecePromptOrder : BoardPromptOrder);
        LightWood(true);
    }

    public void HideEliminatePrompt(bool noMove = false)
    {
        LightWood(isLeaving && !isPooled);
        if (canEliminateEffect == null)
        {
            return;
        }

        // Out of the view first, which may be destroyed with its piece while the effect waits in its pool.
        GameEffectManager.Instance.RecycleEffect(ElementEffects.Prompt, canEliminateEffect);
        canEliminateEffect.SetParent(null);
        canEliminateEffect = null;
    }

    /// <summary>The prompt's size in cells.</summary>
    protected virtual float PromptScale => 1;

    private void LightWood(bool lit)
    {
        if (wood != null)
        {
            wood.Sprite = Sprite.Load(lit ? "blocks/wood_lit" : "blocks/wood");
        }
    }
}
