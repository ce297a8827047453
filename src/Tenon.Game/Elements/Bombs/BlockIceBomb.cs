/*
 * Shows an ice bomb's count and, once its rule has gone off, sends a trail of frost to the blocks
 * that the rule froze. OnHandleComplete chooses between the two by whether the handler has a list
 * yet, and CatchUp takes the same path. The rule has already laid the covers; a block's ice is
 * shown when its trail arrives and Freeze runs.
 */
namespace Tenon.Game;

public sealed class BlockIceBomb : BaseBlock
{
    /// <summary>World units a second.</summary>
    private const float trailSpeed = 5;

    private const float TrailHeight = 0.5f;

    private readonly Sprite[] lifeSprites = CellArt.Numbered("icebomb", EhIceBomb.StartLife);
    private EhIceBomb? handler;

    /// <summary>No piece carries an ice bomb.</summary>
    public override void Setup(BoardZone boardZone, BlockData blockData, bool isInWidget)
    {
        base.Setup(boardZone, blockData, isInWidget: false);
        UpdateLife();
    }

    public override void EliminateBody(MatchType matchType)
    {
        ShowEffect(ElementEffects.IceBombBreak);
        // Without the handler, a later OnHandleComplete finds no list and can't send the frost a
        // second time.
        handler = null;
        RevertSelf();
    }

    public override void OnHandleComplete()
    {
        // An empty list still counts as gone off: the bomb leaves without sending a trail.
        if (handler?.randomIceBlockData is { } frozen)
        {
            frozen.ForEach(SendFrost);
            Leave(MatchType.Normal);
        }
        else
        {
            UpdateLife();
        }
    }

    protected override void BindRule() => handler = FindRule<EhIceBomb>();

    protected override void CatchUp() => OnHandleComplete();

    private void UpdateLife() => elementIcon.Sprite = lifeSprites.ForCount(blockData.Life);

    private void SendFrost(BlockData block)
    {
        var flight = ElementFlights.Begin();
        var target = TilePosition(block);
        var trail = flight.Carry(ShowEffect(ElementEffects.IceTrail))!;
        flight.Route(() => Freeze(block)).Then(trail.JumpTo(target, TrailHeight, 1, SecondsTo(target, trailSpeed)));
    }

    private void Freeze(BlockData block)
    {
        ShowEffect(ElementEffects.IceForm, TilePosition(block));
        boardZone.ViewOf(block)?.InitCover();
        UpdateGoal();
    }

    /// <summary>The new ice has to be broken too.</summary>
    private void UpdateGoal()
    {
        int index = levelInfo.LevelGoals.FindIndex(goal => goal.type == BlockType.Ice);
        if (index < 0 || levelInfo.LevelGoals[index] is not { } ice || ice.IsComplete())
        {
            return;
        }

        // One is added per frozen block, whatever its layers: with a total of 10 and 4 collected,
        // the total becomes 11 and the text gets 7 left. A missing or completed ice goal is left
        // alone.
        ice.total++;
        boardZone.mainGameUIController.UpdateLevelTargetText(index, ice.total - ice.currentCount, ice.currentCount, 0);
    }

    [Template(ElementsGenerator.Cells + nameof(BlockType.IceBomb))]
    private void Build() => BuildOnWood("icebomb_5");
}
