/*
 * Builds the curtain inside a clipping window, with the valance and rod outside it so that they
 * stay visible. CurtainDecor slides the cloth up within that window, and what passes its top edge
 * is cut off.
 */
namespace Tenon.Game;

public sealed partial class CurtainDecor
{
    private const float Width = 118;

    [Template(ElementsGenerator.Decors + nameof(DecorType.Curtain))]
    private void Build()
    {
        decorIcon = new Image("blocks/curtain_drape");
        // The drape stretches with the curtain's size, while the hem is tied to its bottom edge
        // and rides up with it.
        curtain = HungFromTop(new Node("Curtain")).Add(
            new Node("Cloth").Stretched().Add(decorIcon.Stretched()),
            new Image("blocks/curtain_hem").Anchored(new Vector2(0.5f, 0)).At(0, 11));
        var window = HungFromTop(new Node("Window")).Clipping().Add(curtain);
        Add(curtainContainer = new Node("Container").Add(
            window,
            shape = new Image("blocks/curtain_valance").Node.At(0, -18),
            stick = new Image("blocks/curtain_rod").Node));

        // Above the cells, which bring themselves to the front as they are placed.
        this.Sorted(CellArt.DecorOrder);
        // The pull narrows the cloth and returns to Rest by itself, ready for the next trigger.
        curtainAnimator = this.Attach(new Animator(
            new Clip("Rest", 0),
            new Clip(PullTrigger, 0.7f).Then("Rest").ScaleX(curtain, (0, 1f), (0.2f, 0.9f), (0.45f, 1.02f), (0.7f, 1f))));
    }

    /// <summary>
    /// Pivot and anchor both sit at the top, so y = 0 is the window's top edge and size grows
    /// downwards.
    /// </summary>
    private static Node HungFromTop(Node node) => node.Pivoted(0.5f, 1).Anchored(new Vector2(0.5f, 1));
}
