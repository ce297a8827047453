/*
 * When the rocket is cleared, the rule picks a sculpture with life left and wears it down through
 * that sculpture's own handler. The pick stays in targetBlock, where BlockSpecialBomb finds its
 * aim.
 */
namespace Tenon.Game;

/// <summary>A rocket that, when it is cleared, takes a life off a sculpture.</summary>
public sealed class EhSpecialBomb : ClearableHandler
{
    private const string ChosenKey = "special_bomb_selection";

    public EhSpecialBomb(GameCore gameCore, BlockData blockData) : base(gameCore, blockData)
    {
        if (blockData.arrowDir == BombDirector.None)
        {
            blockData.arrowDir = Chance.Rules.Range(0, 2) == 0 ? BombDirector.Vertical : BombDirector.Horizontal;
        }
    }

    public BlockData? targetBlock { get; private set; }

    public override void OnEliminate()
    {
        // A record that is already eliminated must not fire again, or it would take a second life.
        if (blockData.hasEliminated)
        {
            return;
        }

        ChooseTarget();
        EliminateTarget();
    }

    private void ChooseTarget()
    {
        var sculptures = gameBoard.RecordsOf(BlockType.Sculpture, sculpture => sculpture.Life > 0);
        targetBlock = sculptures.Count > 0 ? GetRandomOne(sculptures) : null;
    }

    /// <summary>The rockets of one step go to different sculptures before any is hit twice.</summary>
    private BlockData GetRandomOne(List<BlockData> sculptures)
    {
        var chosen = gameCore.GetSharedData<List<BlockData>>(ChosenKey) ?? [];
        // With sculptures A and B, two rockets take one each; the third finds both in the shared
        // list, empties it and may pick either. This also guarantees that Except leaves something
        // to pick.
        if (sculptures.TrueForAll(chosen.Contains))
        {
            chosen.Clear();
        }

        var pick = sculptures.Except(chosen).ToList().PickOrNone()!;
        chosen.Add(pick);
        gameCore.AddSharedData(ChosenKey, chosen);
        return pick;
    }

    private void EliminateTarget()
    {
        if (targetBlock != null && gameBoard.GetElementHandler(targetBlock) is EhSculpture sculpture)
        {
            sculpture.UpdateLifeData();
        }
    }
}
