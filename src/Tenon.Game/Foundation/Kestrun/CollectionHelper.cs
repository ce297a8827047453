using System.Diagnostics.CodeAnalysis;

namespace Tenon.Game.Kestrun;

/// <summary>
/// Picks, shuffles and sorts. Random calls draw from the rules' stream of the runtime, so that successive draws are independent
/// however close together they come, and the same seed still plays the same game; one given its own seed draws from a stream
/// of that seed. The sorts are unstable, and the rules depend on the order in which they leave ties.
/// </summary>
public static class CollectionHelper
{
    /// <summary>Gives the key that an item is sorted by.</summary>
    public delegate TKey SelectHandler<in T, out TKey>(T item);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyCollection<T>? items) => items == null || items.Count == 0;

    /// <summary>Appends the source to the target, which is made when there is none and something to add.</summary>
    [return: NotNullIfNotNull(nameof(target))]
    public static List<T>? Add<T>(List<T>? target, IReadOnlyCollection<T>? source)
    {
        if (!IsNullOrEmpty(source))
        {
            (target ??= []).AddRange(source);
        }

        return target;
    }

    public static T? Find<T>(IEnumerable<T> items, Func<T, bool> match) => items.FirstOrDefault(match);

    public static List<T> FindAll<T>(IEnumerable<T> items, Func<T, bool> match) => [.. items.Where(match)];

    /// <summary>The position of the first match, of <paramref name="count"/> items at most; -1 when there is none.</summary>
    public static int FindIndex<T>(T[] items, Predicate<T> match, int start = 0, int? count = null) =>
        Array.FindIndex(items, start, count ?? items.Length - start, match);

    /// <summary>Despite its name, one of the values.</summary>
    public static TValue GetRandomKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map) => GetRandomItem([.. map.Values]);

    /// <summary>The list must not be empty.</summary>
    public static T GetRandomItem<T>(IReadOnlyList<T> list, int? seed = null) => list[Source(seed).Range(0, list.Count)];

    /// <summary>Distinct items in the order drawn; all there are when the list has too few.</summary>
    public static List<T> GetRandomItems<T>(IReadOnlyList<T> list, int count)
    {
        var random = Source(null);
        var wanted = Math.Min(count, list.Distinct().Count());
        var drawn = new List<T>();
        while (drawn.Count < wanted)
        {
            EngineUtil.AddNoContains(drawn, list[random.Range(0, list.Count)]);
        }

        return drawn;
    }

    /// <summary>Shuffles in place; the items before <paramref name="start"/> stay where they are.</summary>
    public static void Shuffle<T>(IList<T> list, int start = 0, int? seed = null)
    {
        var random = Source(seed);
        for (var last = list.Count - 1; last >= start; last--)
        {
            var picked = random.Range(start, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }

    public static void mOrderBy<T, TKey>(IList<T> list, SelectHandler<T, TKey> key)
        where TKey : IComparable<TKey> => ExchangeSort(list, key, direction: 1);

    public static void mOrderByDescending<T, TKey>(IList<T> list, SelectHandler<T, TKey> key)
        where TKey : IComparable<TKey> => ExchangeSort(list, key, direction: -1);

    public static float GetPathLength(IReadOnlyList<Vector2> points) => points.Zip(points.Skip(1), Vector2.Distance).Sum();

    private static Chance Source(int? seed) => seed is { } own ? new Chance(own) : Chance.Rules;

    private static void ExchangeSort<T, TKey>(IList<T> list, SelectHandler<T, TKey> key, int direction)
        where TKey : IComparable<TKey>
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                if (Math.Sign(key(list[i]).CompareTo(key(list[j]))) == direction)
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }
    }
}
