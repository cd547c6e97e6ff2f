using static Varkhold.Protocol.NetRequestExceptionType;

namespace Varkhold.Protocol;

/// <summary>Writes and reads error answers, which are a dotted type name, a colon and free content.</summary>
public static class NetRequestExceptionTypeMethods
{
    /// <summary>Whether the kind sends the game back to the splash scene, unless the caller handles errors itself.</summary>
    /// <remarks>A session that has run out is one: the splash scene logs in again with the stored password.</remarks>
    public static bool IsFatal(this NetRequestExceptionType exceptionType) => exceptionType
        is Unknown or RequestTimedOut or ServerMaintenanceException or ApplicationOutOfDateException or InvalidPasswordException
        or InvalidSessionException;

    public static string ToErrorAnswer(this NetRequestExceptionType exceptionType, string content) =>
        $"Varkhold.Server.{exceptionType}:{content}";

    public static NetRequestExceptionType GetExceptionType(string serverResponse)
    {
        var name = serverResponse.Trim().Split(':', 2)[0].Split('.')[^1];

        // Not Enum.TryParse, which would also accept numbers and lists.
        return Enum.GetValues<NetRequestExceptionType>()
            .FirstOrDefault(kind => name.Equals(kind.ToString(), StringComparison.OrdinalIgnoreCase));
    }

    public static string? GetExceptionContent(string serverResponse) =>
        serverResponse.Split(':', 2) is [_, { Length: > 0 } content] ? content : null;

    public static string MessageToDisplay(this NetRequestExceptionType exceptionType) => $"Exception: {exceptionType}";
}
