/*
 * Chooses a goal's sprite by its block type, from the shared sprite sets. ColorChange and
 * RandomColor look theirs up by the name of the goal's block color, and PaintCan by its paint
 * color. A type without a case of its own is looked up by its enum name, so renaming such a member
 * changes the key.
 */
namespace Tenon.Game;

/// <summary>
/// The result may be null, which GameGoalBase.Setup takes as leave to keep the template's icon.
/// </summary>
public static class GoalIcons
{
    /// <summary>The picture that stands for a goal.</summary>
    public static Sprite? For(Goal goal) => goal.type switch
    {
        BlockType.Star => SpritesVars.Instance.starTargetSprite,
        BlockType.Magnet => SpritesVars.Instance.leafTargetSprite,
        BlockType.TimerBomb => SpritesVars.Instance.butterflyTargetSprite,
        BlockType.Ice => SpritesVars.Instance.iceTargetSprite,
        BlockType.Bubble => SpritesVars.Instance.bubbleTargetSprite,
        BlockType.SpecialBlock => SpritesVars.Instance.specialTargetSprite,
        BlockType.ColorChange => SpriteAssetData.Instance.GetGoalSprite(goal.blockColor.ToString()),
        BlockType.Dice => SpritesVars.Instance.diceTargetSprite,
        BlockType.RandomColor => SpriteAssetData.Instance.GetRandomColorBlockFrameSprite(goal.blockColor.ToString()),
        BlockType.LockBlock => SpritesVars.Instance.lockedAllBlockElementSprite,
        BlockType.FruitBasket => ElementSpritesVars.Instance.flowerbasketSprites,
        BlockType.Toy => SpritesVars.Instance.ToyBlockSprite,
        BlockType.Barrel => SpritesVars.Instance.BarrelBlockSprite,
        BlockType.PaintCan => ElementSpritesVars.Instance.GetPaintCanGoalSprite(goal.paintColor),
        _ => SpriteAssetData.Instance.GetGoalSprite(goal.type.ToString()),
    };
}
