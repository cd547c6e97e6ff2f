namespace Varkhold.Game.Backend;

/// <summary>Notes what players do, one JSON line an event, in a file that never leaves the machine.</summary>
public static class Analytics
{
    public const string FileName = "analytics.log";

    /// <summary>A fuller file replaces the one before it, and a new one is begun.</summary>
    const long MaxBytes = 1 << 20;
    const int BucketSize = 5;

    /// <summary>Any thread may send; one at a time adds to the file.</summary>
    static readonly Lock gate = new();

    public static void Send(string eventName, params (string Name, object Value)[] parameters)
    {
        var entry = new Entry(Time.UtcNow, eventName, parameters.ToDictionary(each => each.Name, each => each.Value));
        var file = new FileInfo(Path.Combine(Application.DataFolder, FileName));
        try
        {
            using var turn = gate.EnterScope();
            if (file is { Exists: true, Length: > MaxBytes })
                File.Move(file.FullName, file.FullName + ".previous", overwrite: true);
            using var writer = new StreamWriter(PrivateFile.Append(file.FullName));
            writer.WriteLine(JsonHelper.ToJson(entry));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event {eventName} was not noted: {problem.Message}");
        }
    }

    /// <summary>A level as most events give it: 23 is "20+".</summary>
    public static string Bucket(int level) => $"{level / BucketSize * BucketSize}+";

    sealed record Entry(DateTimeOffset Time, string Event, Dictionary<string, object> Parameters);
}
