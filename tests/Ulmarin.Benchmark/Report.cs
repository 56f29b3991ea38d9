/*
 * Gathers the figures of both kinds, prints them as a table and marks those that miss their goal.
 */
namespace Ulmarin.Benchmark;

/// <param name="Baseline">What the figure is held against, measured in the same run.</param>
internal sealed record Figure(string What, string Measured, string Baseline, string Goal, bool Met);

internal static class Report
{
    public static void Print()
    {
        PrintLine("", "measured", "baseline", "goal");
        // The game figures are printed last but measured first: their list is built at the call,
        // while the window figures are measured only as the loop asks for them.
        foreach (var figure in WindowFigures.Measure().Concat(GameFigures.Measure()))
            PrintLine(figure.What, figure.Measured, figure.Baseline, figure.Goal + (figure.Met ? "" : "  MISSED"));

        static void PrintLine(string what, string measured, string baseline, string goal) =>
            Console.WriteLine($"{what,-32}{measured,-24}{baseline,-42}{goal}");
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // The index rounds down: of 31 samples the 50th percentile is the one at 15, the middle.
        // An empty sequence throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
