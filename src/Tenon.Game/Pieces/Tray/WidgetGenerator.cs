namespace Tenon.Game;

/// <summary>Keeps the tray of one level: turns dealt records into piece views and brings them into their slots.</summary>
public sealed partial class WidgetGenerator(LevelInfo levelInfo, GameCore gameCore, WidgetsManager widgetsManager, Node[] widgetsPosition)
{
    /// <summary>The one level whose file presets its first tray.</summary>
    private const int PresetLevel = 100;

    private const int LastSlot = WidgetsManager.TraySize - 1;
    private const float AppearSeconds = 0.5f;
    private const float AppearStaggerSeconds = 0.067f;
    private const float FadeInSeconds = 0.133f;
    private const float ShiftSeconds = 0.3f;
    private const float ConveyorVolume = 0.2f;

    private bool presetedWidget;

    /// <summary>The piece views in the tray, in the order they were added.</summary>
    public List<TarvelWidget> Widgets { get; } = [];

    /// <summary>Seen from its slot, a piece rests in the middle of the tray's well.</summary>
    private static Vector2 RestPosition => new(0, PageGeometry.TrayWellY - PageGeometry.TraySlotsY);

    private bool IsJigsaw => levelInfo.branchType == BranchType.Puzzle;

    /// <summary>Replaces the whole tray with a new deal. <paramref name="onComplete"/> runs when the last piece shows.</summary>
    public void RemoveAndAddWidget(
        LevelInfo levelInfo, GameModel gameModel, float waitTime, float scaleTime, bool isSimple, bool isPlaySound,
        Action<Action>? onComplete)
    {
        Widgets.ForEach(widget => widget.ScaleAndRemove(scaleTime));
        ClearWidget();
        var records = SetPresetWidgets(levelInfo, widgetsManager.RemoveAndCreateNewWidgets(isSimple, out var elements));
        for (int slot = 0; slot < records.Count; slot++)
        {
            Action? onShown = slot == records.Count - 1 ? () => onComplete?.Invoke(static () => { }) : null;
            float delay = AppearStaggerSeconds * slot;
            AddWidget(CreatNewWidget(records[slot], elements[slot], slot, gameModel, waitTime, AppearSeconds, delay, onShown));
        }

        if (isPlaySound)
        {
            QuietSound.Play(SoundConstants.Conveyor_Line, ConveyorVolume);
        }
    }

    /// <summary>Builds a piece in a tray slot. It shows after <paramref name="waitTime"/> and then springs to full size.</summary>
    public TarvelWidget CreatNewWidget(
        WidgetDataModel widgetDataModel, BlockTypeStruct blockTypeStruct, int index, GameModel model,
        float waitTime, float moveDuration, float delay, Action? onComplete)
    {
        // The jigsaw game lays its pieces out itself.
        int slot = IsJigsaw ? LastSlot : index;
        var location = (WidgetLocationType)(slot + 1);
        var widget = CreateWidget(widgetDataModel, blockTypeStruct, widgetsPosition[slot], location, false, false, model);
        widget.posIndex = slot;
        widget.SetSourcePos(RestPosition);
        widget.At(widget.sourcePosition).SetActive(false);

        var appearance = Tween.Sequence(widget).Wait(waitTime).Call(() =>
        {
            widget.SetActive(true);
            onComplete?.Invoke();
        });
        if (!IsJigsaw)
        {
            widget.Scaled(0.7f).Faded(0);
            appearance.Wait(delay)
                .Then(widget.ScaleTo(1, moveDuration, Ease.OutBack.Overshooting(2.3f)))
                .With(widget.Node.FadeTo(1, FadeInSeconds));
        }

        return widget;
    }

    public List<TarvelWidget> CreateNewWidgetsForPuzzle(int createCount)
    {
        var records = widgetsManager.CreateNewWidgets(false, out var elements, createCount);
        for (int i = 0; i < Math.Min(createCount, records.Count); i++)
        {
            AddWidget(CreatNewWidget(records[i], elements[i], i, BoardZone.Instance.gameBoardType, 0, AppearSeconds, 0, null));
        }

        return Widgets;
    }

    public void AddWidget(TarvelWidget widget)
    {
        widgetsManager.AddWidget(widget.widgetDataModel);
        Widgets.Add(widget);
    }

    /// <summary>Adds the conveyor's next piece on the right.</summary>
    public void AddWidget(GameModel gameModel, float waitTime, bool isSimple)
    {
        var record = widgetsManager.CreateAWidget(isSimple, out var element);
        AddWidget(CreatNewWidget(record, element, LastSlot, gameModel, waitTime, AppearSeconds, 0, null));
    }

    public void RemoveWidget(TarvelWidget widget, bool isRemoveData)
    {
        Widgets.Remove(widget);
        if (isRemoveData)
        {
            widgetsManager.RemoveWidget(widget.widgetDataModel);
        }
    }

    public void OnCombineWidget(TarvelWidget widget) => RemoveWidget(widget, isRemoveData: true);

    public void ClearWidget()
    {
        widgetsManager.ClearWidget();
        Widgets.Clear();
    }

    /// <summary>Destroys the pieces in the slots, and one that is being carried.</summary>
    public void RemoveAllWidget()
    {
        Widgets.ForEach(widget => widget.Destroy());
        foreach (var piece in widgetsPosition.SelectMany(slot => slot.Children))
        {
            piece.Destroy();
        }
    }

    /// <summary>One step of the endless conveyor: the pieces right of the emptied slot move left, and a new one follows.</summary>
    public void ChangeWidget(AppEvent evt)
    {
        if (gameCore.gameState != MGameState.Running)
        {
            return;
        }

        int emptied = evt.GetValue<int>();
        foreach (var widget in Widgets.Where(widget => widget.posIndex > emptied))
        {
            ChangeParent(widget);
        }

        AddWidget(GameModel.Ten, 0, isSimple: false);
    }

    /// <summary>Hands a piece to the slot on its left and slides it there.</summary>
    private void ChangeParent(TarvelWidget widget)
    {
        // Finish first: a new parent would otherwise take over a half-grown scale or a half-flown return.
        widget.KillSequence();
        widget.sourceParentTransform = widgetsPosition[--widget.posIndex];
        widget.SetParent(widget.sourceParentTransform, keepWorld: true);
        MoveWidget(widget, ShiftSeconds);
    }

    private static void MoveWidget(TarvelWidget widget, float duration) => widget.LocalMoveXTo(0, duration, Ease.InOutQuad);

    private List<WidgetDataModel> SetPresetWidgets(LevelInfo levelInfo, List<WidgetDataModel> widgetDataModels)
    {
        if (levelInfo.curLevel == PresetLevel && !presetedWidget)
        {
            presetedWidget = true;
            foreach (var preset in levelInfo.levelData.Widgets.Where(piece => piece.Index >= 0 && piece.Index < widgetDataModels.Count))
            {
                widgetDataModels[preset.Index] = preset;
            }
        }

        return widgetDataModels;
    }
}
