namespace Varkhold.Game.Foundation;

/// <summary>Reports each distinct error of the log once.</summary>
public sealed class ExceptionLogger : Service<ExceptionLogger>
{
    /// <summary>Errors with one message are told apart by so many characters of their stack traces.</summary>
    const int ComparedTrace = 100;

    static readonly HashSet<string> alreadySentErrs = [];

    protected override void OnEnable() => Log.ErrorLogged += Report;

    protected override void OnDisable() => Log.ErrorLogged -= Report;

    static void Report(string message, Exception? exception)
    {
        var trace = exception?.StackTrace ?? "";
        if (exception != null) message = $"{message}: {exception.Message}";

        // Any thread may log.
        lock (alreadySentErrs)
        {
            if (alreadySentErrs.Add(message + trace[..Math.Min(trace.Length, ComparedTrace)]))
                NetRequest.LogAppException($"ERR: {message}\n\nSTACK: {trace}");
        }
    }
}
