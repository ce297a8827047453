namespace Tenon.Tools;

internal static class Samples
{
    /// <summary>The smallest sample that the given share of all samples do not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(0.5);
}
