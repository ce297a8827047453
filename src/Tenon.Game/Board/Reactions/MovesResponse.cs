namespace Tenon.Game;

/// <summary>What elements do by themselves as a level goes on: special blocks arrive, vines grow and butterflies move on.</summary>
public sealed partial class MovesResponse(BoardZone boardZone, GameBoard gameBoard)
{
    /// <summary>A level that lists the special block among its elements drops one on the board after every so many pieces.</summary>
    public const int PiecesPerSpecialBlock = 9;

    private const float SpecialBlockDelaySeconds = 0.05f;
    private static readonly Vector2 SpecialBlockEntrance = new(-1000, -1000);

    /// <summary>The pieces placed in this level so far.</summary>
    private int count;

    private int arrivingBlocks;

    /// <summary>A special block or a butterfly is on its way.</summary>
    public bool IsBusy => arrivingBlocks > 0 || flyingList.Count > 0;

    public void OnWidgetPutDown()
    {
        count++;
        if (count % PiecesPerSpecialBlock == 0 && boardZone.LevelInfo.ElementTypes.Contains(BlockType.SpecialBlock))
        {
            arrivingBlocks++;
            Timer.Schedule(SpecialBlockDelaySeconds, DropSpecialBlock, boardZone);
        }
    }

    /// <summary>Follows every logical step, whether or not it cleared anything.</summary>
    public void OnEliminatedComplete(List<MatchInfo> matchInfos)
    {
        SpreadVine(matchInfos);
        MoveButterflies();
    }

    private void DropSpecialBlock()
    {
        var free = Array.FindAll(gameBoard.placeHolders, holder => holder.blockData == null);
        if (free.Length == 0)
        {
            arrivingBlocks--;
            return;
        }

        var cell = Kestrun.CollectionHelper.GetRandomItem(free);
        var block = new BlockData(cell.x, cell.y, BlockType.SpecialBlock);
        var view = boardZone.CreateSingleBlock(block);
        var place = boardZone.WoodPosArr[cell.x, cell.y];
        view.At(SpecialBlockEntrance).SetLocalPositionWithTween(place.X, place.Y);

        // A task of the board rather than the tween's end, which a roll or a clear on the way would cancel.
        Timer.Schedule(CellArt.SlideSeconds, () =>
        {
            arrivingBlocks--;
            boardZone.CheckExistMatches((block.X, block.Y));
        }, boardZone);
    }

    private List<BlockData> Blocks(Predicate<BlockData> match) => gameBoard.placeHolders.ToBlocks().FindAll(match);

    /// <summary>Lays a cover of one layer on a block in the model, the rule and the view.</summary>
    private void SetCover(BlockData block, CoverType type)
    {
        gameBoard.gameCore.LayCover(block, type, 1);
        RedrawCover(block);
    }

    private void RedrawCover(BlockData block)
    {
        if (boardZone.ViewOf(block) is { } view)
        {
            view.ResetCover();
            view.InitCover();
        }
    }
}
