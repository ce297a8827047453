namespace Tenon.Engine;

/// <summary>Takes the host's input and hands it to the scene at the start of the next step. Points are screen units.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 10;

    private readonly Queue<Action> pending = [];
    private readonly HitTester hitTester;
    private Vector2 pressPosition;
    private Vector2 lastDelta;
    private Node? pressed;
    private Node? dragged;
    private Node? hovered;
    private bool isDragging;

    internal InputRouter(Runtime runtime) => hitTester = new HitTester(runtime);

    /// <summary>The field that takes typed text; the host shows its input method while there is one.</summary>
    public TextField? FocusedField { get; internal set; }

    /// <summary>While set, it gets every key and the game gets none: for a screen of the host's own that covers the game.</summary>
    public Action<Key>? KeyGrab { get; set; }

    internal Vector2 PointerPosition { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal List<Key> PressedKeys { get; } = [];

    public void Move(Vector2 point) => pending.Enqueue(() => HandleMove(point));

    public void Press(Vector2 point) => pending.Enqueue(() => HandlePress(point));

    public void Release(Vector2 point) => pending.Enqueue(() =>
    {
        HandleMove(point);
        EndPress(mayClick: true);
    });

    public void Wheel(float notches) =>
        pending.Enqueue(() => Send<IWheelHandler>(Handling<IWheelHandler>(HitTest(PointerPosition)), handler => handler.OnWheel(notches)));

    public void PressKey(Key key) => pending.Enqueue(() =>
    {
        if (KeyGrab != null)
        {
            KeyGrab(key);
        }
        else if (FocusedField?.TakeKey(key) != true)
        {
            PressedKeys.Add(key);
        }
    });

    public void Type(string text) => pending.Enqueue(() => FocusedField?.Insert(text));

    /// <summary>The text that an input method is still working on.</summary>
    public void Compose(string text) => pending.Enqueue(() => FocusedField?.Compose(text));

    /// <summary>The frontmost node that catches the pointer at a point.</summary>
    public Node? HitTest(Vector2 point) => hitTester.Find(point);

    /// <summary>Lets go of the pointer where it is, without a click.</summary>
    internal void Cancel() => pending.Enqueue(() => EndPress(mayClick: false));

    internal void Dispatch()
    {
        WasPressed = WasReleased = false;
        PressedKeys.Clear();

        // A press and its release never share a step, so that whoever polls sees the button held.
        while (!WasPressed && !WasReleased && pending.TryDequeue(out var handle))
        {
            Log.Guard(handle);
        }
    }

    private static Node? Handling<T>(Node? node) where T : class, IPointerHandler
    {
        while (node != null && !node.Components.Any(static component => component is T && component.IsEnabledInScene))
        {
            node = node.Parent;
        }

        return node;
    }

    private static void Send<T>(Node? node, Action<T> deliver) where T : class, IPointerHandler
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsEnabledInScene)
            {
                Log.Guard(handler, deliver);
            }
        }
    }

    private PointerEvent Describe(Node? hit) => new(PointerPosition, lastDelta, pressPosition, hit);

    private PointerEvent HandleMove(Vector2 point)
    {
        (lastDelta, PointerPosition) = (point - PointerPosition, point);
        var pointer = Describe(HitTest(point));
        var nowHovered = Handling<IHoverHandler>(pointer.Hit);
        if (nowHovered != hovered)
        {
            Send<IHoverHandler>(hovered, handler => handler.OnPointerExit(pointer));
            Send<IHoverHandler>(hovered = nowHovered, handler => handler.OnPointerEnter(pointer));
        }

        if (dragged != null && !isDragging && Vector2.Distance(point, pressPosition) >= DragThreshold)
        {
            BeginDrag(pointer);
        }

        if (isDragging && lastDelta != Vector2.Zero)
        {
            Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
        }

        return pointer;
    }

    private void BeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        if (pressed != dragged)
        {
            Send<IPressHandler>(pressed, handler => handler.OnPointerUp(pointer));
            pressed = null;
        }
        Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
    }

    private void HandlePress(Vector2 point)
    {
        EndPress(mayClick: false);
        pressPosition = point;
        var pointer = HandleMove(point);
        IsHeld = WasPressed = true;
        pressed = Handling<IPressHandler>(pointer.Hit);
        dragged = Handling<IDragHandler>(pointer.Hit);
        Send<IPressHandler>(pressed, handler => handler.OnPointerDown(pointer));
    }

    private void EndPress(bool mayClick)
    {
        if (!IsHeld)
        {
            return;
        }

        var pointer = Describe(HitTest(PointerPosition));
        var (wasPressed, wasDragged) = (pressed, isDragging ? dragged : null);
        (pressed, dragged, isDragging, IsHeld, WasReleased) = (null, null, false, false, true);

        // A button shrinks while it is held, and must not slip out from under a pointer that has not moved.
        bool isOver = Handling<IPressHandler>(pointer.Hit) == wasPressed
            || (Vector2.Distance(PointerPosition, pressPosition) < DragThreshold
                && wasPressed?.ContainsScreenPoint(PointerPosition) == false);
        Send<IPressHandler>(wasPressed, handler => handler.OnPointerUp(pointer));
        if (mayClick && isOver)
        {
            Send<IPressHandler>(wasPressed, handler => handler.OnPointerClick(pointer));
        }

        Send<IDragHandler>(wasDragged, handler => handler.OnEndDrag(pointer));
    }
}
