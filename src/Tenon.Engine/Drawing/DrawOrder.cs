namespace Tenon.Engine;

/// <summary>The branches that are drawn as units, back to front: every root, and every node with a sorting of its own.</summary>
internal sealed class DrawOrder
{
    private readonly List<(Node Node, int Found)> branches = [];

    public int Count => branches.Count;

    public Node this[int index] => branches[index].Node;

    public void Gather(Node stage)
    {
        branches.Clear();
        GatherUnder(stage);
        branches.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    private static (int Layer, int Order, float Nearness, int Found) Rank((Node Node, int Found) branch)
    {
        var sorting = branch.Node.Sorting ?? default;
        return ((int)sorting.Layer, sorting.Order, -branch.Node.Z, branch.Found);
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

            if (child.Sorting != null || parent.IsStage)
            {
                branches.Add((child, branches.Count));
            }

            GatherUnder(child);
        }
    }
}
