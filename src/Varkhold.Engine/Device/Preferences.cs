using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varkhold.Engine;

/// <summary>
/// Typed values by key, in one file of the data folder. A frame's changes are committed together at its end, by replacing
/// the file, so a kill at any moment leaves either all of them or none.
/// </summary>
public sealed class Preferences : EngineSystem, IDisposable
{
    public const string FileName = "preferences.json";

    const float RetrySeconds = 5;

    readonly string path = Path.Combine(Application.DataFolder, FileName);
    readonly HashSet<string> changed = [];
    readonly JsonObject values;
    float nextAttempt;

    public Preferences() => values = Read();

    public static Preferences Store => Runtime.Get<Preferences>();

    public bool Has(string key) => values[key] != null;

    /// <summary>For bool, int, long, float and string. A missing value, or one of another type, reads as the fallback.</summary>
    public T Get<T>(string key, T fallback) => values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    /// <summary>Setting <c>null</c> removes the key.</summary>
    public void Set<T>(string key, T value)
    {
        var node = JsonSerializer.SerializeToNode(value);
        if (JsonNode.DeepEquals(values[key], node)) return;
        values[key] = node;
        changed.Add(key);
    }

    /// <summary>Commits now. A disk that refuses is tried again later, and the values stay in memory meanwhile.</summary>
    public void Commit()
    {
        if (changed.Count == 0) return;
        try
        {
            // Another copy of the game may share the folder: take turns, and keep the keys that only it has changed.
            using var turn = PrivateFile.Open(path + ".lock", FileMode.OpenOrCreate);
            var merged = File.Exists(path) ? Read() : [];
            if (merged.Count == 0) changed.UnionWith(values.Select(pair => pair.Key));
            foreach (var key in changed) merged[key] = values[key]?.DeepClone();
            PrivateFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(merged));
            changed.Clear();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
            nextAttempt = Time.Real + RetrySeconds;
        }
    }

    public void Dispose() => Commit();

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Presentation && Time.Real >= nextAttempt) Commit();
    }

    JsonObject Read()
    {
        if (!File.Exists(path)) return [];
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(File.ReadAllText(path), documentOptions: options) is JsonObject stored) return stored;
        }
        catch (JsonException)
        {
            // Set aside below, like any other content that is not an object.
        }
        var aside = $"{path}.damaged-{Guid.CreateVersion7():N}";
        File.Move(path, aside);
        Log.Warning($"The preferences were damaged and have been set aside as {Path.GetFileName(aside)}.");
        return [];
    }
}
