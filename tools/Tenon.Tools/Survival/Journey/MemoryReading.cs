/*
 * Measures the managed heap, the working set and the nodes under all scene roots, inactive ones
 * included.
 */
namespace Tenon.Tools;

/// <summary>What the process holds on to once the garbage is gone.</summary>
public sealed record MemoryReading(int Level, double HeapMb, double ResidentMb, int Nodes)
{
    private const double BytesPerMb = 1 << 20;

    public static MemoryReading Take(int level)
    {
        // Objects with finalizers outlive the first collection; once those have run, the second
        // can free them, so they don't count as growth.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        int nodes = Scenes.Roots.Sum(root => root.Branch(includeInactive: true).Count());
        return new(level, GC.GetTotalMemory(forceFullCollection: false) / BytesPerMb, Environment.WorkingSet / BytesPerMb, nodes);
    }

    public override string ToString() => $"level {Level,3}: heap {HeapMb:F1} MB, resident {ResidentMb:F0} MB, {Nodes} nodes";
}
