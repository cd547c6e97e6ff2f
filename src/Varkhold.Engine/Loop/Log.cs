using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Varkhold.Engine;

/// <summary>The game's log. An error line means a fault in the code or the content, and fails any test that meets it.</summary>
public static class Log
{
    public static event Action<string, Exception?>? ErrorLogged;

    /// <summary>Where the lines go; the host sets it.</summary>
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Info(string message) => Sink.LogInformation("{Message}", message);

    public static void Warning(string message) => Sink.LogWarning("{Message}", message);

    public static void Error(string message, Exception? exception = null)
    {
        Sink.LogError(exception, "{Message}", message);
        ErrorLogged?.Invoke(message, exception);
    }

    /// <summary>Runs somebody else's code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error($"{what} failed", exception);
        }
    }
}
