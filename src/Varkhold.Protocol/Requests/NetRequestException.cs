namespace Varkhold.Protocol;

/// <summary>
/// A failed request. The message of one that the back-end refused is the whole error answer, but for an account mismatch,
/// whose content is left out of the message so that no log of the exception can hold the other account's password.
/// </summary>
public sealed class NetRequestException : Exception
{
    public readonly NetRequestExceptionType exceptionType;

    /// <summary>What follows the first colon. An account mismatch carries a password here, so never log it.</summary>
    public readonly string? exceptionContent;

    /// <summary>An error that the client detected itself.</summary>
    public NetRequestException(NetRequestExceptionType exceptionType) : base(exceptionType.ToString()) =>
        this.exceptionType = exceptionType;

    public NetRequestException(string serverResponse) : base(Withheld(serverResponse))
    {
        exceptionType = NetRequestExceptionTypeMethods.GetExceptionType(serverResponse);
        exceptionContent = NetRequestExceptionTypeMethods.GetExceptionContent(serverResponse);
    }

    public bool isFatal => exceptionType.IsFatal();

    static string Withheld(string serverResponse) =>
        NetRequestExceptionTypeMethods.GetExceptionType(serverResponse) == NetRequestExceptionType.AccountMismatchException
            ? $"{NetRequestExceptionType.AccountMismatchException}: the other account's credentials are withheld"
            : serverResponse;
}
