using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Varkhold.Testing;

/// <summary>Calls a static method in a new process of the test executable. <see cref="ChildCall"/> is the other end.</summary>
static class ChildProcess
{
    /// <summary>Long enough for a journey through the whole game on a crowded machine.</summary>
    static readonly TimeSpan DefaultPatience = TimeSpan.FromMinutes(5);

    /// <summary>Returns what the method returned and throws what it threw. What it printed becomes the test's output.</summary>
    public static async Task<object?> Run(Delegate method, object?[] arguments, TimeSpan? patience = null)
    {
        var call = ChildCall.Encode(method.Method.DeclaringType, method.Method.MetadataToken, arguments);
        var output = TestContext.Current.TestOutputHelper;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        deadline.CancelAfter(patience ?? DefaultPatience);
        using var child = Process.Start(StartInfo())!;
        string? report = null;
        child.OutputDataReceived += (_, line) => Take(line.Data);
        child.ErrorDataReceived += (_, line) => Take(line.Data);
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        child.StandardInput.WriteLine(call);
        try
        {
            await child.WaitForExitAsync(deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            child.Kill(entireProcessTree: true);
            await child.WaitForExitAsync(CancellationToken.None).ConfigureAwait(false);
            throw new XunitException($"The test's process did not end within {patience ?? DefaultPatience} and was killed.");
        }
        if (report == null) throw new XunitException($"The test's process died with status {child.ExitCode}; see its output.");
        return ChildCall.Decode(report) switch
        {
            [string message, string stackTrace] => throw new ChildException(message, stackTrace),
            var values => values.Single(),
        };

        void Take(string? line)
        {
            if (line?.Split(ChildCall.ReportMark) is not [var text, .. var rest]) return;
            if (rest.Length > 0) report = rest[0];
            if (rest.Length > 0 && text == "") return;
            if (output != null) output.WriteLine(text);
            else Console.WriteLine(text);
        }
    }

    static ProcessStartInfo StartInfo() =>
        new(Path.ChangeExtension(Assembly.GetEntryAssembly()!.Location, OperatingSystem.IsWindows() ? ".exe" : null))
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                // The hook takes over before the test platform has loaded, which would take longer than most tests.
                [ChildCall.HookVariable] = typeof(ChildProcess).Assembly.Location,
                ["DOTNET_TieredPGO"] = "0",
                ["DOTNET_EnableDiagnostics"] = "0",
            },
        };

    sealed class ChildException(string message, string childTrace) : XunitException(message)
    {
        public override string StackTrace => $"{childTrace}{Environment.NewLine}{base.StackTrace}";
    }
}
