using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Varkhold.Game.Backend;

/// <summary>Reads the records in answers.</summary>
public static class NetRequestResponseMethods
{
    /// <summary>False for a failed request, and for an answer that is no such record.</summary>
    public static bool TryRead<T>(this NetRequestResponse response, [NotNullWhen(true)] out T? answer) where T : class =>
        TryParse(response.content, out answer);

    internal static bool TryParse<T>(string? json, [NotNullWhen(true)] out T? record) where T : class
    {
        record = null;
        try
        {
            if (!string.IsNullOrEmpty(json)) record = JsonHelper.FromJson<T>(json);
        }
        catch (JsonException)
        {
            // The reason is left out, since it may quote a password.
            Log.Warning($"A text that should be a {typeof(T).Name} cannot be read.");
        }
        return record != null;
    }
}
