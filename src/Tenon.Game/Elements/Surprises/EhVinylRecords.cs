namespace Tenon.Game;

/// <summary>Shoots a music note onto a plain block in every move that clears a line through it.</summary>
public sealed class EhVinylRecords(GameCore gameCore, BlockData blockData) : FixtureHandler(gameCore, blockData)
{
    private readonly Queue<BlockData> choiceData = new();

    /// <summary>A shot is due. With no block to shoot at, it waits for a later move.</summary>
    private bool isEliminated;

    public override void OnPreEliminate() => isEliminated = true;

    public override void OnHandleComplete()
    {
        if (!isEliminated || GetFullBlockPos() is not { } target)
        {
            return;
        }

        isEliminated = false;
        gameCore.LayCover(target, CoverType.MusicNote, 1);
        choiceData.Enqueue(target);
    }

    /// <summary>A block whose note has yet to be shown.</summary>
    public BlockData? PopChoice() => choiceData.TryDequeue(out var target) ? target : null;

    private BlockData? GetFullBlockPos() => gameBoard.BareBlocks().PickOrNone();
}
