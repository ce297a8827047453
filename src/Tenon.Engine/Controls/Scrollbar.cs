/*
 * Turns a press or drag on the track into the view's normalized position, and at every update
 * turns that position back into the handle's anchors, so the bar itself stores no position.
 */
namespace Tenon.Engine;

/// <summary>A track whose handle shows, and sets, where a scroll view stands. The handle hides when everything is in view.</summary>
public sealed class Scrollbar(ScrollView view, Node handle) : Component, IDragHandler, IPressHandler
{
    private const float SmallestShare = 0.1f;

    private float Share => Math.Max(SmallestShare, view.VisibleShare);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) => view.StopMovement();

    public void OnDrag(PointerEvent pointer)
    {
        var place = (Node.ScreenToLocal(pointer.Position) - Node.Rect.Min) / Node.Size;
        if (Share < 1)
        {
            // Centres the handle under the pointer: with a share of 0.2, place 0.5 gives (0.5 -
            // 0.1) / 0.8 = 0.5, and places up to 0.1 give 0. A share of 1 would divide by zero.
            view.NormalizedPosition = Math.Clamp(((view.IsHorizontal ? place.X : place.Y) - Share / 2) / (1 - Share), 0, 1);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => view.StopMovement();

    protected override void OnAttach() => Add(handle.Stretched());

    protected override void OnUpdate()
    {
        float start = Math.Clamp(view.NormalizedPosition, 0, 1) * (1 - Share);
        handle.SetActive(Share < 1);
        handle.AnchorMin = view.IsHorizontal ? new Vector2(start, 0) : new Vector2(0, start);
        handle.AnchorMax = view.IsHorizontal ? new Vector2(start + Share, 1) : new Vector2(1, start + Share);
    }
}
