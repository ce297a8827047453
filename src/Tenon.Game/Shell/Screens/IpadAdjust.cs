/*
 * Passes itself to ScreenHelper.HighlyAdapted as it wakes, which sets the canvas scaling.
 */
namespace Tenon.Game;

public sealed class IpadAdjust : Component
{
    protected override void OnWake() => ScreenHelper.HighlyAdapted(this);
}
