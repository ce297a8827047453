namespace Tenon.Game;

/// <summary>A piece that the player can play: it is pressed, carried over the board and dropped, or tapped to turn it.</summary>
public sealed partial class TarvelWidget : WidgetBase, IPressHandler, IDragHandler
{
    public const string TemplatePath = "TarvelWidgets/TarvelWidget";

    /// <summary>The tray slot, 0 to 2 from the left.</summary>
    public int posIndex;

    /// <summary>1 when the piece fits somewhere on the board, 0 when it is greyed.</summary>
    public int myState = 1;

    /// <summary>The piece's own cells that would join a clear where it hovers now.</summary>
    private List<(int Row, int Column)> widgetMatchs = [];

    private bool isPressed;

    /// <summary>The piece has been lifted and follows the pointer.</summary>
    private bool isCanDrag;

    /// <summary>The pointer has moved since the press, so the press is no tap.</summary>
    private bool isOnDrag;

    private static MainGameController Session => MainGameController.Instance;

    private bool Fits => myState != 0;

    public void ChangeState(int state)
    {
        if (state == myState)
        {
            return;
        }

        myState = state;
        foreach (var picture in tarvelBlockStaticConfig)
        {
            picture?.ChangeStateLeft(state);
        }
    }

    /// <summary>Shrinks the piece away and destroys it. It takes no more input meanwhile.</summary>
    public void ScaleAndRemove(float delayTime)
    {
        EndPress();
        Node.IgnoresPointer = true;
        this.KillTweens();
        this.ScaleTo(0, delayTime, Ease.InBack).OnComplete(this.Destroy);
    }

    public void ClearEliminatePrompt()
    {
        foreach (var (row, column) in widgetMatchs)
        {
            tarvelBlockConfig[row, column]?.HideEliminatePrompt();
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        QuietSound.Play(SoundConstants.Click_Block);
        (isPressed, isOnDrag) = (true, false);
        if (Session.WinOrOver || Session.isChangeWidgetState)
        {
            return;
        }

        if (Fits)
        {
            PickUp(pointer.Position);
        }
        else
        {
            TipController.Instance.ShowTip(LanguageManager.Instance.Get("not_enough_space"), null);
        }
    }

    /// <summary>In rotate mode a press may still be a tap, so the piece is lifted only now.</summary>
    public void OnBeginDrag(PointerEvent pointer)
    {
        isOnDrag = true;
        if (isPressed && !isCanDrag && Fits && Session.isChangeWidgetState && !Session.WinOrOver)
        {
            PickUp(pointer.PressPosition);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isCanDrag)
        {
            return;
        }

        if (Session.WinOrOver)
        {
            OnUp();
            return;
        }

        Follow(pointer.Position);
        Preview();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer) => OnUp();

    /// <summary>Ends the press: a carried piece is dropped, and in rotate mode a tapped one is turned.</summary>
    public void OnUp()
    {
        bool wasLifted = isCanDrag;
        bool wasTapped = isPressed && !isOnDrag;
        EndPress();
        if (wasLifted)
        {
            Drop();
        }
        else if (wasTapped && Session.isChangeWidgetState && !Session.WinOrOver)
        {
            Turn();
        }
    }

    protected override void OnWake()
    {
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_END, OnInterrupted);
        Reg.EventDispatcher.AddEventListener(AppEventType.GAME_PAUSE, OnInterrupted);
    }

    protected override void OnDestroy()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_END, OnInterrupted);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.GAME_PAUSE, OnInterrupted);
        CloseMainShadow();
    }

    protected override void OnAppPause(bool paused) => CloseMainShadow();

    protected override void OnAppFocus(bool focused)
    {
        if (!focused && isCanDrag)
        {
            OnUp();
        }
    }

    /// <summary>A piece that is in the air when the game ends or pauses goes back unplayed.</summary>
    private void OnInterrupted(AppEvent evt)
    {
        if (isCanDrag)
        {
            EndPress();
            ResetPosition();
            Session.ContinueGuide();
        }
    }

    private void PickUp(Vector2 screenPoint)
    {
        isCanDrag = true;
        Session.PauseGuide();
        DownCallBack(screenPoint);
    }

    private void Preview()
    {
        if (Session.boardZone.CombineWidgetShadow(this, widgetDataModel, DropPoint, mainShadow, out var joining) && joining is [_, ..])
        {
            widgetMatchs = joining;
            foreach (var (row, column) in joining)
            {
                tarvelBlockConfig[row, column]?.ShowEliminatePrompt(false, false, isOperation: true, 0);
            }
        }
    }

    private void EndPress()
    {
        if (isCanDrag)
        {
            Session.boardZone.EndPreview(this);
        }

        isPressed = isCanDrag = false;
        CloseMainShadow();
    }

    private void Drop()
    {
        if (Session.WinOrOver)
        {
            ResetPosition();
            return;
        }

        // The lift alone raises a tall piece onto the board's last rows; a plain click must not play it there unseen.
        if (isOnDrag && Session.TryCombineWidget(this, DropPoint))
        {
            if (GameDefine.GAME_TYPE == GameModeType.Challenge)
            {
                Reg.EventDispatcher.DispatchEvent(AppEventType.CHANGE_WIDGET_ORDER, posIndex);
            }

            Reg.EventDispatcher.DispatchEvent(AppEventType.CombineSuccess);
        }
        else
        {
            ResetPosition();
            Reg.EventDispatcher.DispatchEvent(AppEventType.CombineFail);
        }

        Session.ContinueGuide();
    }

    [Template(TemplatePath)]
    private void Build() => Add(
        staticChildRectTransform = new Node("TrayPictures").Stretched(),
        moveChildRectTransform = new Node("Cells").Stretched().Hidden());
}
