using System.Diagnostics;
using System.Globalization;

namespace Varkhold.Bench;

/// <summary>Runs a measurement once in a new process of the bench, which prints its figures for this one to read.</summary>
static class OwnProcess
{
    public const string Flag = "--alone";

    const string FigureMark = "figure ";

    public static IEnumerable<(string Name, double Value)> Run(Type measurement)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Flag, measurement.FullName!])
        {
            RedirectStandardOutput = true,
        };
        using var child = Process.Start(start)!;
        var figures = new List<(string, double)>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(FigureMark, StringComparison.Ordinal) && line[FigureMark.Length..].Split(' ') is [var name, var value])
                figures.Add((name, double.Parse(value, CultureInfo.InvariantCulture)));
        }
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"{measurement.Name} failed with status {child.ExitCode}.");
        return figures;
    }

    /// <summary>The other end: one run of the measurement of that name.</summary>
    public static void Serve(string measurement)
    {
        var type = typeof(OwnProcess).Assembly.GetType(measurement, throwOnError: true)!;
        foreach (var (name, value) in ((IMeasurement)Activator.CreateInstance(type)!).Measure())
            Console.WriteLine($"{FigureMark}{name} {value.ToString("R", CultureInfo.InvariantCulture)}");
    }
}
