/*
 * Shows a box whose picture follows the lives in its record. EhPaperBox lowers them in OnMatched,
 * so the view just reads them, with no count of its own.
 */
namespace Tenon.Game;

public sealed class BlockPaperBox : BaseBlock
{
    private readonly Sprite[] lifeSprites = CellArt.Numbered("paperbox", EhPaperBox.StartLife);

    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget);
        UpdateImg();
    }

    public override void OnMatchComplete(MatchInfo matchInfo)
    {
        UpdateImg();
        // The last hit skips the jolt, and EliminateBody plays the breaking effect instead.
        if (blockData.Life <= 0)
        {
            return;
        }

        // The lives left pick the effect, so the first hit on a full box uses number 3.
        ShowEffect(ElementEffects.PaperBoxHit + blockData.Life);
        Jolt();
    }

    public override void EliminateBody(MatchType matchType)
    {
        ShowEffect(ElementEffects.PaperBoxBreak);
        RevertSelf();
    }

    private void UpdateImg() => elementIcon.Sprite = lifeSprites.ForCount(blockData.Life);

    [Template(ElementsGenerator.Cells + nameof(BlockType.PaperBox))]
    private void Build() => BuildStanding("paperbox_4");
}
