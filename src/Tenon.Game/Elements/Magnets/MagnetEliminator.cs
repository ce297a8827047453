/*
 * Joins the first magnet of a match to each other one by a chain of bolts. DoEliminate draws the
 * links at once, schedules the callback and returns the same delay to its caller. Link also sets
 * the row and column flags, which stay true for the life of the instance.
 */
namespace Tenon.Game;

/// <summary>Draws the lightning between the magnets of one match.</summary>
public sealed class MagnetEliminator
{
    /// <summary>How long the links play, and the cells of the match wait.</summary>
    private const float delayTime = 0.55f;

    private BoardZone boardZone = null!;

    public bool isRowEliminated { get; private set; }
    public bool isColumnEliminated { get; private set; }

    public float DoEliminate(HandleEliminateInfo eliminateInfo, Action? onComplete, BoardZone boardZone)
    {
        this.boardZone = boardZone;
        var magnets = eliminateInfo.matchInfo.delegators;
        // MagnetDetector puts the magnet that the match was found through first, so the links
        // spread from it. A single magnet draws nothing.
        foreach (var magnet in magnets.Skip(1))
        {
            Link(magnets[0], magnet);
        }

        if (onComplete != null)
        {
            boardZone.After(delayTime, onComplete);
        }

        return delayTime;
    }

    private void Link(BlockData source, BlockData other)
    {
        if (other.X == source.X)
        {
            isColumnEliminated = true;
            // A bolt reaches down from its own tile, so the far end gets none: magnets at Y 2 and
            // 5 take bolts at 2, 3 and 4.
            for (int y = Math.Min(source.Y, other.Y); y < Math.Max(source.Y, other.Y); y++)
            {
                ShowBolt(source.X, y, MagnetAni.Vertical);
            }
        }
        else if (other.Y == source.Y)
        {
            isRowEliminated = true;
            for (int x = Math.Min(source.X, other.X); x < Math.Max(source.X, other.X); x++)
            {
                ShowBolt(x, source.Y, MagnetAni.Horizontal);
            }
        }
    }

    private void ShowBolt(int x, int y, int direction)
    {
        var bolt = ElementEffects.Show(ElementEffects.MagnetLink, boardZone.GetUIWood(x, y)!.Node.Position, boardZone.LevelInfo);
        // There may be no bolt to show; the delay in DoEliminate runs all the same.
        bolt?.ChangeDuration(delayTime);
        bolt?.Get<MagnetAni>()?.ShowEffect(direction);
    }
}
