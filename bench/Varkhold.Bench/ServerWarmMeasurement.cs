using System.Diagnostics;
using Varkhold.Desktop.Hosting;
using Varkhold.Protocol;
using static Varkhold.Bench.ServerLoadMeasurement;

namespace Varkhold.Bench;

/// <summary>
/// server_warm_ms: the slowest of the first 100 requests of the write mix, at 500 a second, to the server program just
/// started on the seeded database, each timed from when it was due; the clock starts once the server says it listens.
/// The server is a new process each time, so that nothing in it is compiled before, while the players' side has sent
/// requests before, as the games of a server's players have when it restarts. It takes the sessions that
/// <see cref="ServerWriteMeasurement"/> leaves. server_listen_ms: from the program's launch until it listens.
/// </summary>
[Order(132)]
sealed class ServerWarmMeasurement : IMeasurement
{
    const int Requests = 100, PerSecond = 500;
    const string Listening = "Listening on ", Fingerprint = "Certificate fingerprint: ";

    public int Runs => 3;

    public IEnumerable<(string Name, double Value)> Measure()
    {
        var folder = Path.Combine(BenchFolder.Root, "seeded-server");
        var sessions = Path.Combine(folder, ServerWriteMeasurement.Sessions);
        if (!File.Exists(sessions)) throw new InvalidOperationException("server_warm_ms needs the sessions that server_write_p99_ms leaves.");
        var visitors = File.ReadAllLines(sessions).Select(ServerWriteMeasurement.ParseSession).ToArray();
        var dungeons = visitors.SelectMany(visitor => visitor.Won).Distinct().ToArray();
        WarmTheClient();

        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Varkhold.Server"),
            ["--data", folder, "--urls", "https://127.0.0.1:0"])
        { RedirectStandardOutput = true };
        var launched = Stopwatch.StartNew();
        using var server = Process.Start(start)!;
        try
        {
            string? address = null, fingerprint = null;
            while ((address is null || fingerprint is null) && server.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(Listening, StringComparison.Ordinal)) address = line[Listening.Length..];
                if (line.StartsWith(Fingerprint, StringComparison.Ordinal)) fingerprint = line[Fingerprint.Length..];
            }
            var listening = launched.Elapsed;
            if (address is null || fingerprint is null) throw new InvalidOperationException("The server did not start.");

            using var client = new HttpClient(new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = { RemoteCertificateValidationCallback = (_, offered, _, _) => CertificateFingerprint.Matches(offered, fingerprint) },
            })
            { BaseAddress = new Uri($"{address}{Wire.BasePath}/") };
            var (_, times, outcomes) = Load([client], visitors, dungeons, ServerWriteMeasurement.WriteMix, PerSecond, 0, seed: 4, count: Requests);
            if (outcomes.Any(outcome => outcome != Outcome.Answered)) throw new InvalidOperationException("A request after the start failed.");
            yield return ("server_warm_ms", times.Max());
            yield return ("server_listen_ms", listening.TotalMilliseconds);
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>A few requests to a server in this process, on a database of its own, so that only the server is new.</summary>
    static void WarmTheClient()
    {
        var scratch = Path.Combine(BenchFolder.Root, "warm-client");
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        using var server = new BuiltInServer(new(scratch));
        using var client = Client(server);
        for (var sent = 0; sent < Requests; sent++)
        {
            using var form = new FormUrlEncodedContent([new(FieldNames.AppVersion, $"{Wire.AppVersion}")]);
            client.PostAsync(ActionNames.GetAppSettings, form).GetAwaiter().GetResult().EnsureSuccessStatusCode();
        }
    }
}
