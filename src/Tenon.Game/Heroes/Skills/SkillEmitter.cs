/*
 * Moves an emitter from one point to another and delays each block's clearing by its column.
 * SetParams must come before Launch, which adds the delays, plays the sound and starts the move;
 * the recycle callback runs when the move completes.
 */
namespace Tenon.Game;

/// <summary>Sweeps along a row, whose cells wait for it and clear from left to right.</summary>
public sealed class SkillEmitter : Component
{
    private const float duration = 0.75f;
    private const float SecondsOffBoard = 0.3f;

    private HeroEliminatorParams eliminatorParams = null!;
    private BoardZone boardZone = null!;

    public void SetParams(BoardZone board, HeroEliminatorParams sweep)
    {
        (boardZone, eliminatorParams) = (board, sweep);
        Node.Position = sweep.from;
    }

    public void Launch()
    {
        // With 9 columns this is 0.45 / 9 = 0.05 seconds, so column 4 waits 0.2.
        var secondsPerColumn = (duration - SecondsOffBoard) / boardZone.LevelInfo.LevelWidth;
        foreach (var block in eliminatorParams.eliminateBlocks)
        {
            block.AddEliminateInterceptor(secondsPerColumn * block.blockData.X);
        }

        AudioController.Instance.PlaySound(SoundConstants.LollipopEmitter, 0.5f);
        this.MoveTo(eliminatorParams.to, duration, Ease.OutQuad).OnComplete(eliminatorParams.onRecycleCallback);
        eliminatorParams.onEliminate?.Invoke();
    }
}
