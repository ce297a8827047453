/*
 * Shows a prisoner and plays his escape: the lid slides off the manhole, his own cover is left
 * behind, and he walks the path. The callback given to Route shows the puff, tells the caller and
 * credits one prisoner to the target.
 */
namespace Tenon.Game;

public sealed class BlockPrisoner : PersonBlock
{
    /// <summary>Runs along the path and down the manhole at its end.</summary>
    public void Escape(List<BoardPlaceHolder> path, BlockData exitDoor, Action? onComplete)
    {
        (boardZone.ViewOf(exitDoor) as BlockManholeCover)?.Fly();
        LeaveCoverBehind();
        var escape = BeginExit().Route(() =>
        {
            ShowEffect(ElementEffects.Puff);
            onComplete?.Invoke();
            MainGameController.Instance.AdditionTargetCount(blockData, 1, BlockType.Prisoner);
        });
        Walk(escape, path);
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.Prisoner))]
    private void Build() => BuildFigures("prisoner", () => new PrisonerSideAnimation());
}
