/*
 * Adds a ball to the figure itself, not to the arm, as the idleObj that is hidden while he walks.
 */
namespace Tenon.Game;

public sealed class PrisonerSideAnimation : SideAnimation
{
    protected override void Equip(Node frontArm) => Add(idleObj = CellArt.Part("people/ball").Node.At(-24, -34).Scaled(-1, 1));
}
