/*
 * Hears hover changes from InputRouter, the old node's exit before the new one's enter.
 */
namespace Tenon.Engine;

public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
