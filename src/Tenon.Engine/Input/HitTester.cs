/*
 * Walks the gathered draw order from last to first and searches children before their parent, so
 * the first hit is the frontmost. Matrices are combined on the way down, and the point is taken
 * back into each node's own space for the test. The order list is reused between calls.
 */
using System.Numerics;

namespace Tenon.Engine;

/// <summary>Finds the frontmost node that catches the pointer. Opacity plays no part.</summary>
internal sealed class HitTester(Runtime runtime)
{
    private readonly DrawOrder order = new();

    public Node? Find(Vector2 point)
    {
        if (!runtime.Scenes.Stage.Rect.Contains(point))
        {
            return null;
        }

        order.Gather(runtime.Scenes.Stage);
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var parent = order[i].Parent;
            // The search starts at this entry, so ancestors that ignore the pointer have to be
            // checked separately.
            if (!IsIgnored(parent) && Search(order[i], parent?.ToScreenMatrix ?? Matrix3x2.Identity, point) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    private static bool IsIgnored(Node? node) => node != null && (node.IgnoresPointer || IsIgnored(node.Parent));

    private static Node? Search(Node node, Matrix3x2 parentMatrix, Vector2 point)
    {
        if (node.IgnoresPointer || (node.Children.Count == 0 && !node.CatchesPointer))
        {
            return null;
        }

        var matrix = node.LocalMatrix * parentMatrix;
        // A matrix without an inverse, as from a zero scale, counts as not inside.
        bool inside = (node.CatchesPointer || node.ClipsChildren) && Matrix3x2.Invert(matrix, out var inverse)
            && node.Rect.Grown(node.HitMargin).Contains(Vector2.Transform(point, inverse));
        // Outside a clipping node its children are skipped, as they cannot show there.
        for (int i = node.Children.Count - 1; i >= 0 && (inside || !node.ClipsChildren); i--)
        {
            if (node.Children[i] is { IsActive: true, Sorting: null } child && Search(child, matrix, point) is { } hit)
            {
                return hit;
            }
        }
        return inside && node.CatchesPointer ? node : null;
    }
}
