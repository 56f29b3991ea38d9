namespace Ulmarin.Benchmark;

/// <param name="Baseline">What the figure is held against, measured in the same run.</param>
internal sealed record Figure(string What, string Measured, string Baseline, string Goal, bool Met);

internal static class Report
{
    public static void Print()
    {
        Console.WriteLine($"{"",-34}{"measured",-30}{"baseline",-44}goal");
        foreach (var figure in WindowFigures.Measure().Concat(GameFigures.Measure()))
            Console.WriteLine($"{figure.What,-34}{figure.Measured,-30}{figure.Baseline,-44}{figure.Goal}{(figure.Met ? "" : "  MISSED")}");
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
