/*
 * Supplies the stopwatch, the statistics and the table rows that the benchmarks share.
 */
namespace Osvira.Bench;

/// <summary>Takes times, in milliseconds, and prints the rows of the table.</summary>
internal static class Report
{
    public const double Megabyte = 1 << 20;

    public static double Time(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Takes a sample without interpolating: of 2000, the 95th percentile is index 1900, and of 40,
    /// the median is index 20. Needs at least one sample and a percentage below 100.
    /// </summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[sorted.Length * percent / 100];
    }

    /// <summary>
    /// Lower is better, and a figure equal to its target is met.
    /// </summary>
    public static void Row(string what, double figure, double target, string unit, string detail) => Console.WriteLine(
        $"{what,-46}{figure,8:0.##} {unit,-3} target {$"{target} {unit}",-7} {(figure <= target ? "met" : "MISSED"),-7} {detail}");
}
