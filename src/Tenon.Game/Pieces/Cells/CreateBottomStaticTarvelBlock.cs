/*
 * Chooses a tray cell's sprites from the block type it carries.
 * TarvelBlockStatic.ChangStaticWoodType gets here through HandleBlockByType, after resetting the
 * cell's alpha. The switch in Handle sets the element picture, using Framed where a frame goes
 * behind it and Mark where a grey version lies underneath. Nothing set for an earlier type is
 * undone, so the cell should come fresh from its template.
 */
namespace Tenon.Game;

/// <summary>Dresses a fresh tray cell as the element that it carries, and tells its piece the element's colour or direction.</summary>
public sealed class CreateBottomStaticTarvelBlock
{
    /// <summary>
    /// Smaller than the cell's 94.4 side, so the frame shows around the mark; the whole-tile size
    /// nearly fills the cell.
    /// </summary>
    private const float MarkSide = 75;
    private const float WholeTileMarkSide = 94;

    /// <summary>The place of the greyed picture in each pair of the grey table.</summary>
    private const int Grey = 1;

    private static SpritesVars Sprites => SpritesVars.Instance;

    private static SpriteAssetData Assets => SpriteAssetData.Instance;

    private static ElementGrayVars Greys => ElementGrayVars.Instance;

    private static ElementSpritesVars Elements => ElementSpritesVars.Instance;

    public void Handle(WidgetBase widget, BlockType curBlockType, TarvelBlockStatic cell, BlockData blockData)
    {
        // A challenge keeps the template's plain pictures, and the piece is told no colour or
        // direction.
        if (GameDefine.GAME_TYPE == GameModeType.Challenge)
        {
            return;
        }

        // A type without a case also keeps the template's pictures.
        switch (curBlockType)
        {
            case BlockType.Normal:
                cell.blockImage.Sprite = Assets.GetNormalColorBlock(0);
                break;
            case BlockType.Star:
                cell.elementImage.Sprite = Sprites.starElementSprite;
                Mark(cell, Greys.starBgGraySprites[Grey], Greys.starGraySprite[Grey]);
                break;
            case BlockType.Magnet:
                cell.elementImage.Sprite = Sprites.leafElementSprite;
                Mark(cell, Greys.magnetBgGraySprites[Grey], Greys.magnetGraySprite[Grey]);
                break;
            case BlockType.TimerBomb:
                cell.elementImage.Sprite = Sprites.butterflyElementSprite;
                Mark(cell, Greys.bombBgGraySprites[Grey], Greys.timerBombGraySprite[Grey]);
                break;
            case BlockType.ColorChange:
                // With the ordinary tile off, the neutral picture in the parent image becomes the
                // cell's background.
                cell.blockImage.Enabled = false;
                cell.elementImageParent.Sprite = Sprite.Load("blocks/color_neutral");
                cell.elementImage.Sprite = Sprite.Load("blocks/color_change");
                break;
            case BlockType.Random:
                cell.elementImage.Sprite = Sprites.randomElementSprite;
                // This mark has no frame picture of its own, hence the null and the larger size.
                Mark(cell, null, Greys.randomGraySprites[Grey], WholeTileMarkSide);
                break;
            case BlockType.RandomColor:
                widget.currentColor = blockData.currentColor;
                // The sprite is looked up by the colour's text, so renaming a colour value changes
                // the lookup.
                cell.blockImage.Sprite = Assets.GetRandomColorBlockFrameSprite(blockData.currentColor.ToString());
                break;
            case BlockType.Key:
                Framed(cell, "key", Sprites.keyBlockElementSprite);
                break;
            case BlockType.PigmentBlock:
                widget.paintColor = blockData.currentPaintColor;
                Framed(cell, "star", Assets.GetRandomPaintColorBlock(blockData.currentPaintColor));
                // Paint borrows the star's frame and grey background, but brings its own mark.
                Mark(cell, Greys.starBgGraySprites[Grey], Elements.paintCanDieSprite);
                break;
            case BlockType.SpecialBomb:
                widget.bombDir = blockData.arrowDir;
                Framed(cell, "specialbomb", Elements.specialBombSprite);
                break;
            case BlockType.JigsawPuzzle:
                widget.jigsawPuzzleDir = blockData.jigsawPuzzleDir;
                cell.elementImage.Sprite = Elements.jigsawPuzzleSprite;
                // One picture serves all directions: Right mirrors it with an x scale of -1, and
                // any other direction leaves it as drawn.
                cell.elementImage.Scaled(blockData.jigsawPuzzleDir == ArrowDirector.Right ? -1 : 1, 1);
                break;
        }
    }

    private static void Framed(TarvelBlockStatic cell, string frame, Sprite? element)
    {
        cell.elementImageParent.Sprite = Assets.GetBlockFrameSprite(frame);
        cell.elementImage.Sprite = element;
    }

    private static void Mark(TarvelBlockStatic cell, Sprite? frame, Sprite? mark, float side = MarkSide)
    {
        // The frame image starts hidden and holds the mark, so it must be activated even when its
        // own sprite is null, or the mark would stay unseen.
        cell.dieFrameImage.SetActive(true);
        cell.dieFrameImage.Sprite = frame;
        cell.dieImage.Sized(side).Sprite = mark;
    }
}
