/*
 * Closes the visual part of a pass for all its matches together. Goals and cleared cells are
 * handled for every match first, then the broken views and sounds, then the board is told, and
 * AddCoinsAction follows with the number of matches. A null view list means that no cell action
 * was queued, which skips the views and sounds.
 */
namespace Tenon.Game;

/// <summary>Follows the cell actions: sends the last goal icons, frees the cleared cells and makes the noise.</summary>
public sealed class EliminateCompleteAction(
    GameCore core,
    BoardZone zone,
    List<HandleEliminateInfo> infos,
    EliminationRecorder recorder,
    Node? coinsTransform,
    List<(BaseBlock View, BlockData Record)>? eliminatedBaseBlocks) : BaseAction(core, zone)
{
    private const int ShakingMatches = 3;
    private const float ShakeDelaySeconds = 0.1f;
    private const float ShakeSeconds = 0.65f;

    public override IAction Do()
    {
        foreach (var info in infos)
        {
            boardZone.FlyGoals(info.elementGoals);
            boardZone.FlyGoals(info.coverGoals);
            info.decorGoals.ForEach(boardZone.FlyGoal);
            boardZone.RemoveEliminatedBlocks(info);
        }

        if (eliminatedBaseBlocks != null)
        {
            // A view that broke early in a long series may already be showing another cell.
            var unchanged = eliminatedBaseBlocks.Where(hit => hit.View.blockData == hit.Record);
            boardZone.OnEliminateBlocksComplete(unchanged.Select(hit => hit.View));
            // One sound for each kind of match recorded, not one for each match.
            foreach (var kind in recorder.eliminationDict.Values)
            {
                PlayImpact(kind.strength);
            }
        }

        boardZone.OnHandleCompletedWithMatched();
        return new AddCoinsAction(gameCore, boardZone, infos.Count, coinsTransform);
    }

    private void PlayImpact(int strength)
    {
        // From strength 3 up the board shakes as well, and every such strength shares the third
        // sound.
        if (strength >= ShakingMatches)
        {
            boardZone.mainGameUIController.Shake(ShakeDelaySeconds, ShakeSeconds);
        }

        QuietSound.Play(strength switch
        {
            1 => SoundConstants.BLOCK_DRAP1,
            2 => SoundConstants.BLOCK_DRAP2,
            _ => SoundConstants.BLOCK_DRAP3,
        });
    }
}
