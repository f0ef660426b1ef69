namespace Torlinde.Workshop.Bench;

/// <summary>Prints the bench's results.</summary>
public static class Figures
{
    public static double ResidentMegabytes => Environment.WorkingSet / (double)(1 << 20);

    public static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>The value that so many per cent of the values don't exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Max((int)Math.Ceiling(sorted.Length * percent / 100) - 1, 0)];
    }
}
