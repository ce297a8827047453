/*
 * Picks one option from a list by a chance's draw, by index or by weight.
 */
namespace Tenon.Tools;

internal static class ChanceExtensions
{
    public static T Among<T>(this Chance chance, IReadOnlyList<T> options) => options[chance.Range(0, options.Count)];

    public static T Weighted<T>(this Chance chance, IReadOnlyList<T> options, Func<T, float> weight)
    {
        float left = chance.Value() * options.Sum(weight);
        // Weights 1 and 3 with 2.5 left: 1.5, then -1.5 takes the second; if none falls below
        // zero, the last is taken.
        return options.FirstOrDefault(option => (left -= weight(option)) < 0, options[^1]);
    }
}
