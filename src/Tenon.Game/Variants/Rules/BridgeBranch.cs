namespace Tenon.Game;

/// <summary>A jigsaw level: won when no hole is left, and never lost.</summary>
public sealed class BridgeBranch(GameCore core, LevelInfo level) : BranchPlay(core, level)
{
    public override bool CheckGameWin()
    {
        if (gameCore.gameBoard.placeHolders.Any(holder => holder.blockData == null))
        {
            return false;
        }

        levelInfo.LevelGoals.Find(goal => goal.type == BlockType.GrannyAndWC)?.currentCount += 1;
        return true;
    }

    public override bool CheckGameEnd() => false;
}
