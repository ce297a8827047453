namespace Tenon.Game.Kestrun;

/// <summary>A throwaway generator (SplitMix64), seeded from the millisecond tick unless told otherwise.</summary>
internal struct TickRandom(int? seed)
{
    private ulong state = (ulong)(seed ?? Clock.TickCount);

    public int Below(int bound)
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (int)Math.BigMul(mixed ^ (mixed >> 31), (ulong)bound, out _);
    }
}
