using System.Globalization;
using System.Reflection;
using Varkhold.Bench;

// Prints one "name value" line a figure, each the median of several runs. Arguments, if any, pick the measurements whose
// class name contains one of them, which is handy while profiling one figure.
if (args is [OwnProcess.Flag, var alone])
{
    OwnProcess.Serve(alone);
    return;
}

var measurements = typeof(IMeasurement).Assembly.GetTypes()
    .Where(type => type is { IsAbstract: false, IsInterface: false } && type.IsAssignableTo(typeof(IMeasurement)))
    .Where(type => args.Length == 0 || args.Any(wanted => type.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.GetCustomAttribute<OrderAttribute>()?.Place ?? 0).ThenBy(type => type.Name, StringComparer.Ordinal)
    .Select(type => (IMeasurement)Activator.CreateInstance(type)!);

foreach (var measurement in measurements)
{
    var runs = new Dictionary<string, List<double>>();
    for (var run = 0; run < measurement.Runs; run++)
    {
        var figures = measurement.OwnProcess ? OwnProcess.Run(measurement.GetType()) : measurement.Measure();
        foreach (var (name, value) in figures)
        {
            if (!runs.TryGetValue(name, out var values)) runs[name] = values = [];
            values.Add(value);
        }
    }
    foreach (var (name, values) in runs) Console.WriteLine($"{name} {Median(values).ToString("0.###", CultureInfo.InvariantCulture)}");
}

static double Median(List<double> values)
{
    values.Sort();
    var middle = values.Count / 2;
    return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
}
