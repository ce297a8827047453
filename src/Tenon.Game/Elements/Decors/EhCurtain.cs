namespace Tenon.Game;

/// <summary>A curtain is as many cells long as it has layers. Every line through it frees the cell at its far end.</summary>
public sealed class EhCurtain(GameCore gameCore, DecorData decorData) : ElementDecorHandler(gameCore, decorData)
{
    // True from the start, so that the first move trims a curtain laid over more cells than it has layers.
    private bool isMatched = true;

    public override int EliminatedLayer => 0;

    public override bool CanJoinMatch() => true;

    public override void OnMatched(MatchInfo matchInfo) => isMatched = true;

    public override void TryCollectGoal(out DecorGoalCollection? goalCollection)
    {
        goalCollection = null;
        if (decorData.Layers != 0)
        {
            return;
        }

        PullCurtain();
        goalCollection = new DecorGoalCollection(decorData, BlockType.Curtain, 1);
    }

    public override void OnHandleComplete()
    {
        if (isMatched)
        {
            PullCurtain();
        }

        isMatched = false;
    }

    private void PullCurtain()
    {
        foreach (var cell in (decorData.associatedDecors ?? []).Skip(decorData.Layers - 1).Reverse())
        {
            if (cell.dependDecor == null)
            {
                continue;
            }

            cell.dependDecor = null;
            gameCore.EliminateSpecifyDecor(cell.X, cell.Y);
            gameCore.EliminateSpecifyDecorHandler(cell);
        }
    }
}
