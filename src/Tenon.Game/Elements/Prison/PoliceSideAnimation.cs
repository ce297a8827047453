/*
 * Hangs a baton on the front arm as idleObj, so it follows the arm and is hidden while he walks.
 */
namespace Tenon.Game;

public sealed class PoliceSideAnimation : SideAnimation
{
    protected override void Equip(Node frontArm) => frontArm.Add(idleObj = CellArt.Part("people/baton").Node.At(11, -4).Rotated(-60));
}
