namespace Tenon.Game;

public partial class BaseBlock
{
    private readonly Stack<BlockCover> covers = new();

    public Stack<BlockCover> Covers => covers;

    /// <summary>Shows the cover that the record has now. One that is still drawn from before is broken first.</summary>
    public virtual void InitCover()
    {
        PeelLostLayers();
        if (!blockData.HasCover || ElementsGenerator.Instance.GenerateCover(blockData, Node) is not { } cover)
        {
            return;
        }

        cover.Setup(blockData, levelInfo);
        PushCover(cover);
    }

    /// <summary>Peels a layer that the record has lost, and answers whether the cover took the hit.</summary>
    public bool EliminateCover()
    {
        if (!covers.TryPeek(out var cover) || !cover.IsBehindRecord)
        {
            return false;
        }

        if (cover.OnEliminate())
        {
            covers.Pop();
        }

        return cover.IsCanIntercept;
    }

    /// <summary>A record has one cover at a time, so the new view replaces any other.</summary>
    public void PushCover(BlockCover cover)
    {
        ResetCover();
        covers.Push(cover);
        cover.blockData = blockData;
        cover.SetParent(this);
        cover.Scaled(1).SetLocalPosition(0, 0);
        cover.BringToFront();

        // A dice can land on a bare cover and lose it again before its view arrives.
        PeelLostLayers();
    }

    /// <summary>
    /// Follows a record that has moved on or left and has left its cover in the cell where the view still stands: the picture
    /// stays on that tile. If a block has taken the cell since, that block's own view shows the cover, and this picture goes.
    /// </summary>
    public void LeaveCoverBehind()
    {
        var (x, y) = blockData.Position;
        if (!covers.TryPeek(out var cover))
        {
            return;
        }

        var there = gameCore.gameBoard.GetPlaceholder(x, y)?.blockData;
        if (there is not { HasCover: true } || there.CoverType != cover.Kind || there.Owner == blockData)
        {
            return;
        }

        covers.Pop();
        if (there.IsCoverOnly && boardZone.GetCoverByRowColumn(x, y) == null)
        {
            boardZone.ShowBareCover(cover, there);
        }
        else
        {
            cover.DestroyNow();
        }
    }

    public void ResetCover()
    {
        while (covers.TryPop(out var cover))
        {
            cover.DestroyNow();
        }
    }

    public BlockCover? GetCoverByType(CoverType type) => covers.FirstOrDefault(cover => cover.Kind == type);

    private void PeelLostLayers()
    {
        while (covers.TryPeek(out var cover) && cover.IsBehindRecord)
        {
            EliminateCover();
        }
    }
}
