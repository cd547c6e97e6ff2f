using System.Diagnostics.CodeAnalysis;

namespace Varkhold.Protocol;

/// <summary>How a request ended: with the answer's text or with an error, and with the value that its sender attached.</summary>
public sealed class NetRequestResponse(string? content, NetRequestException? exception, object? misc)
{
    public string? content { get; } = content;
    public NetRequestException? exception { get; } = exception;
    public object? misc { get; } = misc;

    [MemberNotNullWhen(true, nameof(content))]
    [MemberNotNullWhen(false, nameof(exception))]
    public bool ok => exception is null;
}
