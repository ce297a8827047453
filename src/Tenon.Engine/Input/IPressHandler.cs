namespace Tenon.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Follows every down, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Follows the up if the pointer is still over the node and no other node was dragged.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
