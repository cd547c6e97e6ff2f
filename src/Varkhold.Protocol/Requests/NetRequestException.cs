namespace Varkhold.Protocol;

/// <summary>A failed request. The message of one that the back-end refused is the whole error answer.</summary>
public sealed class NetRequestException : Exception
{
    public readonly NetRequestExceptionType exceptionType;

    /// <summary>What follows the first colon. An account mismatch carries a password here, so never log it.</summary>
    public readonly string? exceptionContent;

    /// <summary>An error that the client detected itself.</summary>
    public NetRequestException(NetRequestExceptionType exceptionType) : base(exceptionType.ToString()) =>
        this.exceptionType = exceptionType;

    public NetRequestException(string serverResponse) : base(serverResponse)
    {
        exceptionType = NetRequestExceptionTypeMethods.GetExceptionType(serverResponse);
        exceptionContent = NetRequestExceptionTypeMethods.GetExceptionContent(serverResponse);
    }

    public bool isFatal => exceptionType.IsFatal();
}
