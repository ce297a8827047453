namespace Tenon.Game;

// The rotate prop: tray pieces are turned for free, and every turn can be taken back until a piece is placed.
public sealed partial class MainGameController
{
    private readonly SortedDictionary<int, RotationBlockType> backWidgetDict = [];

    /// <summary>Rotate mode is on: a tap turns a tray piece.</summary>
    public bool isChangeWidgetState { get; set; }

    public void OnChangeWidget(bool change)
    {
        isChangeWidgetState = change;
        if (change)
        {
            mainGameUIController.UpdateRotateBg();
        }
        else
        {
            mainGameUIController.HideAllRotateBg();
        }
    }

    /// <summary>Builds a new view of a piece in a tray slot.</summary>
    public TarvelWidget ChangeWidget(int index, WidgetDataModel model, BlockTypeStruct element, Action? onComplete)
    {
        TarvelWidget? widget = null;
        widget = woodBuilder.CreatNewWidget(model, element, index, boardZone.gameBoardType, 0, 0, () =>
        {
            boardZone.CheckOneWidgetCombine(widget!);
            onComplete?.Invoke();
        });
        widgets.Add(widget);
        mainGameBottomUI.HideRotateHighlight();
        return widget;
    }

    public void RemoveWidgetInWidgets(TarvelWidget widget) => woodBuilder.WidgetGenerator.RemoveWidget(widget, false);

    /// <summary>Records a turn. A slot keeps its first record, which knows how the piece was dealt.</summary>
    public void AddChangeWidgetDic(int posIndex, RotationBlockType rotationBlockType, TarvelWidget widget)
    {
        if (!backWidgetDict.TryAdd(posIndex, rotationBlockType))
        {
            backWidgetDict[posIndex].widget = widget;
        }
    }

    /// <summary>Takes back every recorded turn.</summary>
    public void RetractWidget()
    {
        foreach (RotationBlockType turn in backWidgetDict.Values)
        {
            turn.widget.RetractWidget(turn, null);
        }

        ClearBackWidget();
    }

    /// <summary>Makes the recorded turns final.</summary>
    public void ClearBackWidget() => backWidgetDict.Clear();
}
