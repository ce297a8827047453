namespace Tenon.Game;

/// <summary>Turns one plain block into a star in every move that clears a line through it.</summary>
public sealed class EhMagicHat(GameCore gameCore, BlockData blockData) : FixtureHandler(gameCore, blockData)
{
    // A second move can end before the view has shown the first.
    private readonly Queue<(BlockData choice, BlockData newBlockData)> swaps = new();
    private bool isEliminated;

    public override void OnPreEliminate() => isEliminated = true;

    public override void OnHandleComplete()
    {
        if (isEliminated)
        {
            SetElimateData();
        }
    }

    /// <summary>A block that has become a star and has yet to be shown as one.</summary>
    public (BlockData choice, BlockData newBlockData)? PopChoice() => swaps.TryDequeue(out var swap) ? swap : null;

    private void SetElimateData()
    {
        isEliminated = false;
        if (gameBoard.BareBlocks().PickOrNone() is not { } choice)
        {
            return;
        }

        var star = new BlockData(choice.X, choice.Y, BlockType.Star);
        gameCore.Replace(choice, star);
        swaps.Enqueue((choice, star));
    }
}
