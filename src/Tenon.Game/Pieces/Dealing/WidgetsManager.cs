namespace Tenon.Game;

/// <summary>Deals the pieces of one play and keeps the records of those not yet placed.</summary>
public sealed class WidgetsManager
{
    public const int TraySize = 3;

    /// <summary>Enough for a board whose only holes are single cells; when even this fails, the game is over.</summary>
    private const int MaxRedeals = 100;

    private readonly GameCore gameCore;
    private readonly LevelInfo levelInfo;
    private readonly GetRandomBlockProxy getRandomBlockProxy = new();
    private readonly GameDealer gameDealer;
    private readonly int totalGoalCount;

    /// <summary>The number of deals from one element piece to the next.</summary>
    private int targetRemove;

    /// <summary>Deals since the last element piece, re-deals included.</summary>
    private int countRemove;

    private int fixedWidgetIndex;

    public WidgetsManager(GameCore gameCore, LevelInfo levelInfo)
    {
        this.gameCore = gameCore;
        this.levelInfo = levelInfo;
        gameDealer = new GameDealer(gameCore.gameBoard, levelInfo);
        totalGoalCount = levelInfo.GetTotalGoalCount();
        RandomTargetMove();
    }

    public List<WidgetDataModel> Widgets { get; private set; } = [];

    public void ClearWidget() => Widgets.Clear();

    public void AddWidget(WidgetDataModel widget)
    {
        if (!Widgets.Contains(widget))
        {
            Widgets.Add(widget);
        }
    }

    public void RemoveWidget(WidgetDataModel widget) => Widgets.Remove(widget);

    public List<WidgetDataModel> RemoveAndCreateNewWidgets(bool isSimple, out List<BlockTypeStruct> blockTypeStructs)
    {
        ClearWidget();
        return CreateNewWidgets(isSimple, out blockTypeStructs, TraySize);
    }

    /// <summary>Deals new pieces, and deals again while none of them fits on the board.</summary>
    public List<WidgetDataModel> CreateNewWidgets(bool isSimple, out List<BlockTypeStruct> blockTypeStructs, int createCount)
    {
        blockTypeStructs = Deal(isSimple, createCount);
        for (int redeals = 0; redeals < MaxRedeals && !gameCore.IsWidgetsCanBeCombined(); redeals++)
        {
            if (redeals == 0)
            {
                Log.Warning("Can't combine, create new widgets again!");
            }

            blockTypeStructs = Deal(isSimple, TraySize);
        }

        return Widgets;
    }

    /// <summary>The next piece of the endless conveyor. It joins the dealt list when the tray builds its view.</summary>
    public WidgetDataModel CreateAWidget(bool isSimple, out BlockTypeStruct blockTypeStruct)
    {
        blockTypeStruct = BlockTypeStruct.Plain;
        return NextWidget(isSimple, TraySize - 1, Chance.Rules.Range(0, TraySize), progress: 0);
    }

    public WidgetDataModel? TryGetFixedConfigWidget() =>
        levelInfo.levelData.IsFixedWidget && fixedWidgetIndex < levelInfo.FixedWidgets.Count
            ? levelInfo.FixedWidgets[fixedWidgetIndex++]
            : null;

    /// <summary>Draws the wait until the next element piece. A level that gives no interval deals no elements.</summary>
    public void RandomTargetMove()
    {
        var intervals = levelInfo.ElementInterval;
        targetRemove = intervals.Count > 0 ? intervals[Chance.Rules.Range(0, intervals.Count)] : int.MaxValue;
    }

    private List<BlockTypeStruct> Deal(bool isSimple, int count)
    {
        countRemove++;
        int difficultSlot = Chance.Rules.Range(0, TraySize);
        float progress = (float)levelInfo.GetCurrentTotalProgress() / totalGoalCount;
        var elements = DealElements(count);
        Widgets = [.. Enumerable.Range(0, count).Select(slot => NextWidget(isSimple, slot, difficultSlot, progress))];
        return elements;
    }

    private List<BlockTypeStruct> DealElements(int count)
    {
        if (countRemove < targetRemove || GameDefine.GAME_TYPE != GameModeType.Levels)
        {
            return [.. Enumerable.Repeat(BlockTypeStruct.Plain, count)];
        }

        countRemove = 0;
        RandomTargetMove();
        var element = new BlockTypeStruct(gameDealer.GetBlockTypeByStrategy());
        int carrier = Chance.Rules.Range(0, count);
        bool onEveryPiece = element.blockType == BlockType.RandomColor;
        return [.. Enumerable.Range(0, count).Select(slot => onEveryPiece || slot == carrier ? element : BlockTypeStruct.Plain)];
    }

    private WidgetDataModel NextWidget(bool isSimple, int slot, int difficultSlot, float progress)
    {
        if (TryGetFixedConfigWidget() is { } fixedWidget)
        {
            return fixedWidget;
        }

        var widget = new WidgetDataModel(getRandomBlockProxy.GetWidgetId(isSimple, slot, difficultSlot, progress), slot, -1, -1);
        widget.RandomRotate();
        return widget;
    }
}
