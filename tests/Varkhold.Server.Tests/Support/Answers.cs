namespace Varkhold.Server.Tests;

/// <summary>What a test expects of an answer.</summary>
public static class Answers
{
    public static async Task<string> Ok(this Task<NetRequestResponse> request)
    {
        var response = await request;
        return response.ok ? response.content : throw response.exception;
    }

    public static async Task<T> As<T>(this Task<NetRequestResponse> request) => JsonHelper.FromJson<T>(await request.Ok());

    public static async Task<string?> Fails(this Task<NetRequestResponse> request, NetRequestExceptionType kind)
    {
        var error = (await request).exception;
        Assert.Equal(kind, error?.exceptionType);
        return error!.exceptionContent;
    }

    /// <summary>Sends a request twice, as after a time-out, and expects the same answer.</summary>
    public static async Task<T> Twice<T>(this Account account, string action, object? fields = null)
    {
        var first = await account.Send(action, fields).Ok();
        Assert.Equal(first, await account.Send(action, fields).Ok());
        return JsonHelper.FromJson<T>(first);
    }
}
