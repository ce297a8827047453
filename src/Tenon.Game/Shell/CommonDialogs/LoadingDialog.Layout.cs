/*
 * Lays out three wooden blocks that hop in turn in a loop, with the loading text below.
 */
namespace Tenon.Game;

public sealed partial class LoadingDialog
{
    [Template(DialogUtil.Folder + nameof(LoadingDialog))]
    [Template(DialogUtil.Folder + SelfDismissingName)]
    private void Build()
    {
        var hopping = new Clip("Hop", 1.1f).Looping();
        var blocks = Kit.Group();
        for (int i = 0; i < 3; i++)
        {
            float start = i * 0.16f;
            var block = Kit.Picture("blocks/wood", 104).At((i - 1) * 116, 0);
            // Starts are 0, 0.16 and 0.32 s, so the last block lands at 1.02 s, within the 1.1 s
            // loop.
            hopping.MoveY(block, (start, 0), (start + 0.25f, 80, Ease.OutQuad), (start + 0.7f, 0, Ease.OutBounce));
            blocks.Add(block);
        }
        BuildPage(blocks.Carrying(new Animator(hopping)), loadingText = Kit.Heading("loading").At(0, -140));
    }
}
