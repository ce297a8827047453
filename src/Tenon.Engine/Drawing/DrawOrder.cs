namespace Tenon.Engine;

/// <summary>The branches that are drawn as units, back to front: every root, and every node with a sorting of its own.</summary>
internal sealed class DrawOrder
{
    // Each is gathered with its rank, so that a sort, which runs twice a frame, compares numbers and reads no node.
    private readonly List<Branch> branches = [];

    public int Count => branches.Count;

    public Node this[int index] => branches[index].Node;

    public void Gather(Node stage)
    {
        branches.Clear();
        GatherUnder(stage);
        branches.Sort(static (a, b) => a.CompareTo(b));
    }

    private void GatherUnder(Node parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsActive)
            {
                continue;
            }

            if (child.Sorting is { } sorting)
            {
                branches.Add(new Branch(child, (int)sorting.Layer, sorting.Order, -child.Z, branches.Count));
            }
            else if (parent.IsStage)
            {
                branches.Add(new Branch(child, 0, 0, -child.Z, branches.Count));
            }

            GatherUnder(child);
        }
    }

    /// <summary>By layer, then order, then nearness, and last the order in which they were found.</summary>
    private readonly record struct Branch(Node Node, int Layer, int Order, float Nearness, int Found) : IComparable<Branch>
    {
        public int CompareTo(Branch other)
        {
            int byLayer = Layer.CompareTo(other.Layer);
            int byOrder = byLayer != 0 ? byLayer : Order.CompareTo(other.Order);
            int byNearness = byOrder != 0 ? byOrder : Nearness.CompareTo(other.Nearness);
            return byNearness != 0 ? byNearness : Found.CompareTo(other.Found);
        }
    }
}
