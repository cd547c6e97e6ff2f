using Microsoft.Extensions.Logging;

namespace Varkhold.Desktop.Hosting;

/// <summary>Writes this run's log into the data folder and keeps the last run's beside it.</summary>
sealed class FileLog : ILogger, IDisposable
{
    /// <summary>An error in every frame must not fill the disk.</summary>
    const long MaxBytes = 8 << 20;

    readonly Lock gate = new();
    StreamWriter? writer;

    public FileLog(string folder)
    {
        Path = System.IO.Path.Combine(folder, "varkhold.log");
        if (File.Exists(Path)) File.Move(Path, System.IO.Path.Combine(folder, "varkhold.previous.log"), overwrite: true);

        // Deletable, so that a second copy of the game can move it aside on any system.
        var file = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete, bufferSize: 0);
        writer = new StreamWriter(file);
    }

    public string Path { get; }

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel)) return;
        lock (gate)
        {
            if (writer == null || writer.BaseStream.Position > MaxBytes) return;
            try
            {
                writer.WriteLine($"{DateTimeOffset.Now:O} {logLevel}: {formatter(state, exception)}");
                if (exception != null) writer.WriteLine(exception);
                writer.Flush();
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.BaseStream.Dispose();
            writer = null;
        }
    }
}
