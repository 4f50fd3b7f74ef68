namespace Rustfall.Playtest;

internal static class Samples
{
    /// <summary>The value that this share of them does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[(int)((sorted.Count - 1) * share)];
    }
}
