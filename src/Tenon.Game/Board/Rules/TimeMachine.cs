namespace Tenon.Game;

/// <summary>Keeps the board as it was before each of the last few placements.</summary>
public sealed class TimeMachine(GameCore gameCore)
{
    private const int maxCapacity = 3;

    private readonly List<UndoInfo> undoInfos = [];

    public void RecordObject()
    {
        if (undoInfos.Count == maxCapacity)
        {
            undoInfos.RemoveAt(0);
        }

        undoInfos.Add(new UndoInfo(Array.ConvertAll(gameCore.gameBoard.placeHolders, holder => holder.Clone())));
    }

    /// <summary>Hands out the newest snapshot and forgets it.</summary>
    public UndoInfo? GetUndoInfo()
    {
        if (undoInfos is not [.., var newest])
        {
            return null;
        }

        undoInfos.RemoveAt(undoInfos.Count - 1);
        return newest;
    }

    public static bool ComparePlaceHolder(BoardPlaceHolder a, BoardPlaceHolder b) => a.blockData == b.blockData;
}
