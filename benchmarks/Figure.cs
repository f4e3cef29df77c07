namespace Benchmarks;

/// <summary>One line of the report: what was measured, the floor it is held against, and the most that it may be.</summary>
internal sealed record Figure(string What, double Value, string Unit, double Floor, string FloorIs, double Limit)
{
    public static string Heading => $"{"",-40}{"measured",11}{"limit",11}{"floor",11}";

    public bool IsReached => Value <= Limit;

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Milliseconds(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    public override string ToString() =>
        $"{What,-40}{Cell(Value)}{Cell(Limit)}{Cell(Floor)}  {FloorIs,-18}{(IsReached ? "reached" : "NOT REACHED")}";

    private string Cell(double number) => $"{number,8:0.0} {Unit,-2}";
}
