namespace Tenon.Game;

// After every third piece the butterflies fly to other plain blocks.
public sealed partial class MovesResponse
{
    /// <summary>Pieces from one flight to the next.</summary>
    private const int butterflyCount = 3;
    private const string FlightEffect = "bufferfly_fly";

    /// <summary>The targets of the butterflies in the air.</summary>
    private readonly List<BlockData> flyingList = [];

    private void MoveButterflies()
    {
        if (count == 0 || count % butterflyCount != 0 || flyingList.Count > 0)
        {
            return;
        }

        var sources = Blocks(block => block is { Type: BlockType.Normal, HasCover: true, CoverType: CoverType.Butterfly });
        if (sources.Count == 0)
        {
            return;
        }

        var plain = gameBoard.BareBlocks();
        var targets = Kestrun.CollectionHelper.GetRandomItems(plain, Math.Min(sources.Count, plain.Count));
        foreach (var (source, target) in sources.Zip(targets))
        {
            Fly(source, target);
        }
    }

    /// <summary>The model moves at once. The cover on the target stays hidden, and its icon held back, until the landing.</summary>
    private void Fly(BlockData source, BlockData target)
    {
        var heading = ButterflyOn(source)?.Node.Rotation ?? 0;
        gameBoard.gameCore.MoveCover(source, target);
        RedrawCover(source);
        RedrawCover(target);
        ButterflyOn(target)?.SetActive(false);
        boardZone.LockGoalCollection(target);
        flyingList.Add(target);

        var from = boardZone.TilePosition(source.X, source.Y);
        var to = boardZone.TilePosition(target.X, target.Y);
        var effect = GameEffectManager.Instance.ShowEffect(FlightEffect, from)!;
        effect.SetParent(boardZone, keepWorld: true);
        effect.Node.Rotation = heading;
        boardZone.Lend(FlightEffect, effect);
        effect.Get<FishFlyAnim>()!.PlayAnim(from, to, heading, source, () => Land(target, effect));
    }

    private void Land(BlockData target, BaseEffect effect)
    {
        flyingList.Remove(target);
        boardZone.UnLockGoalCollection(target);
        if (ButterflyOn(target) is { } cover && target.HasCover)
        {
            cover.Node.Rotation = effect.Node.Rotation;
            cover.SetActive(true);
        }

        boardZone.TakeBack(effect);
    }

    private BlockCover? ButterflyOn(BlockData block) => boardZone.ViewOf(block)?.GetCoverByType(CoverType.Butterfly);
}
