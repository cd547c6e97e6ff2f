using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Server;

/// <summary>Ends an action with a typed error. Whatever the action had changed is rolled back.</summary>
sealed class Refusal(NetRequestExceptionType kind, string content) : Exception(content)
{
    public NetRequestExceptionType Kind => kind;

    /// <summary>Keeps the changes, for the one error that hands out a credential.</summary>
    public bool Commits { get; init; }

    public static void Unless([DoesNotReturnIf(false)] bool allowed, NetRequestExceptionType kind, string content)
    {
        if (!allowed) throw new Refusal(kind, content);
    }
}
