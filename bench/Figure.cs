namespace Velmora.Bench;

/// <summary>A measured figure beside the most that it may be: for a ratio, a reference times a factor.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit, string LimitNote = "")
{
    /// <summary>A figure of the given value that may be at most the factor times the reference.</summary>
    public static Figure Ratio(string name, double value, double factor, double reference, string unit, string of) =>
        new(name, value, factor * reference, unit, $"{factor:0.##} × {Format(reference, unit)} {of}");

    /// <summary>A figure that is shown beside those that it explains, and held to no limit.</summary>
    public static Figure Shown(string name, double value, string unit) =>
        new(name, value, double.PositiveInfinity, unit);

    public bool Passes => Value <= Limit;

    /// <summary>A row of the report's table.</summary>
    public override string ToString()
    {
        if (double.IsPositiveInfinity(Limit))
        {
            return $"| {Name} | {Format(Value, Unit)} | | |";
        }

        var note = LimitNote is "" ? "" : $" ({LimitNote})";
        var verdict = Passes ? "pass" : "MISS";
        return $"| {Name} | {Format(Value, Unit)} | {Format(Limit, Unit)}{note} | {verdict} |";
    }

    public static string Format(double value, string unit) => unit switch
    {
        "ms" => $"{value:0.000} ms",
        "B" => $"{value:0} B",
        "MB" => $"{value:0.0} MB",
        "%" => $"{value:0.00} %",
        _ => $"{value:0.##} {unit}".TrimEnd(),
    };
}
