namespace Tenon.Game;

/// <summary>Drops through the empty cells below it after every step, and is collected on reaching the bottom row.</summary>
public abstract class FallingHandler(GameCore gameCore, BlockData blockData) : BlockerHandler(gameCore, blockData)
{
    /// <summary>It has fallen, and its view has yet to follow.</summary>
    public bool IsChanged => IsAheadOfView();

    public bool IsAtBottom => blockData.Y == gameBoard.boardSize - 1;

    public override void OnHandleComplete() => TryFallDown();

    public override int CollectGoal(Goal levelGoal) => IsAtBottom ? 1 : 0;

    public void TryFallDown()
    {
        int y = blockData.Y;
        while (gameBoard.GetPlaceholder(blockData.X, y + 1) is { CanPlace: true })
        {
            y++;
        }

        if (y == blockData.Y)
        {
            return;
        }

        Lift(gameBoard.GetPlaceholder(blockData.X, y)!);
        if (IsAtBottom)
        {
            CollectAndLeave();
        }
        else
        {
            PutDown();
        }
    }
}
