/*
 * Follows a drag from InputRouter, which begins it after 10 units' travel.
 */
namespace Tenon.Engine;

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
