/*
 * Looks for the matching half in the next cell and keeps it in contactData, which decides both the
 * light and the goal. OnMatched records whether that partner is in the same match, and CollectGoal
 * reads the record, so it depends on OnMatched having run.
 */
namespace Tenon.Game;

/// <summary>Half a jigsaw piece. A left and a right half side by side count once, when one line clears both.</summary>
public sealed class EhJigsawPuzzle(GameCore gameCore, BlockData blockData) : ClearableHandler(gameCore, blockData)
{
    private BlockData? contactData;
    private bool isMatchSucess;

    public bool isLight => contactData != null;

    public override void OnMatched(MatchInfo matchInfo)
    {
        // The stored partner dates from the last search, so it is looked up afresh before the
        // test.
        JudgeRoundContact();
        isMatchSucess = contactData != null && matchInfo.matchBlocks.Contains(contactData);
    }

    public override int CollectGoal(Goal levelGoal) => isMatchSucess && blockData.jigsawPuzzleDir == ArrowDirector.Left ? 1 : 0;

    public override void OnHandleComplete() => JudgeRoundContact();

    private void JudgeRoundContact()
    {
        if (blockData.jigsawPuzzleDir is not (ArrowDirector.Left or ArrowDirector.Right))
        {
            return;
        }

        // A left half at X = 3 looks for a right half at X = 4, which in turn looks back at X = 3.
        var (step, needed) = blockData.jigsawPuzzleDir == ArrowDirector.Left ? (1, ArrowDirector.Right) : (-1, ArrowDirector.Left);
        var beside = gameBoard.GetPlaceholder(blockData.X + step, blockData.Y)?.blockData;
        contactData = beside is { Type: BlockType.JigsawPuzzle } && beside.jigsawPuzzleDir == needed ? beside : null;
    }
}
