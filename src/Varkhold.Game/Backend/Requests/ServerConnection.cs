using System.Net;
using System.Text;

namespace Varkhold.Game.Backend;

/// <summary>The way to one server. The host makes it, and so decides where that is and which certificate to trust.</summary>
/// <param name="address">What stands before the base path, such as "https://example.org:5443".</param>
/// <param name="scope">Under which the credentials for this server are kept; empty for the built-in one.</param>
public sealed class ServerConnection(string address, string scope, HttpMessageHandler handler) : IDisposable
{
    readonly HttpClient client = new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Whether this is the server that the game runs on this computer, rather than one that it reaches.</summary>
    public bool IsBuiltIn => scope.Length == 0;

    /// <summary>The server's host and port, as a player would name it.</summary>
    public string Host => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.Authority : address;

    public void Dispose() => client.Dispose();

    internal string BaseUrl(bool development) => address + (development ? Wire.DevelopmentBasePath : Wire.BasePath);

    internal string Scope(bool development) => development ? scope + Wire.DevelopmentBasePath : scope;

    /// <summary>Works off the main thread. Only the statuses 200 and 500 carry an answer: any other fails the task.</summary>
    internal Task<(bool Ok, string Text)> Post(string url, FormFields fields, CancellationToken cancellation) =>
        Task.Run(() => Send(url, fields, cancellation), cancellation);

    async Task<(bool Ok, string Text)> Send(string url, FormFields fields, CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Headers.AcceptCharset.Add(new("utf-8"));
        request.Content = new ByteArrayContent(Encoding.ASCII.GetBytes(fields.ToBody()));
        request.Content.Headers.ContentType = new("application/x-www-form-urlencoded");

        using var response = await client.SendAsync(request, cancellation);
        if (response.StatusCode is not (HttpStatusCode.OK or HttpStatusCode.InternalServerError))
            throw new HttpRequestException($"The answer has the status {(int)response.StatusCode}.");
        return (response.IsSuccessStatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(cancellation)));
    }
}
