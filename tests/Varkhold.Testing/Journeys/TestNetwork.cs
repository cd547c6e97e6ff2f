using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Web;
using Varkhold.Protocol;
using Varkhold.Server;

namespace Varkhold.Testing;

/// <summary>Lies between the game and the server: it notes every request, and spoils those that a test names.</summary>
public sealed class TestNetwork : HttpMessageHandler
{
    /// <summary>Stands for every action.</summary>
    public const string Any = "*";

    readonly ConcurrentQueue<Request> requests = new();
    readonly ConcurrentDictionary<string, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>>> spoilt = new();
    HttpMessageInvoker? server;
    int spoiltCount;

    /// <summary>In the order of sending, with one entry for each attempt.</summary>
    public IReadOnlyList<Request> Requests => [.. requests];

    /// <summary>How many requests have met a spoilt line or server so far.</summary>
    public int Spoilt => spoiltCount;

    public IReadOnlyList<string> Actions => [.. requests.Select(request => request.Action)];

    public IReadOnlyList<Request> Sent(string action) => [.. requests.Where(request => request.Action == action)];

    public void Forget() => requests.Clear();

    public void Answer(string action, string body, HttpStatusCode status = HttpStatusCode.OK) =>
        spoilt[action] = (_, _) => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    public void Refuse(string action, NetRequestExceptionType kind, string content = "") =>
        Answer(action, kind.ToErrorAnswer(content), HttpStatusCode.InternalServerError);

    /// <summary>The request fails at once, as it would without a network.</summary>
    public void Cut(string action = Any) => spoilt[action] = (_, _) => throw new HttpRequestException("The line is cut.");

    /// <summary>Each request fails at once with this chance, as on a poor line; the draws follow the seed.</summary>
    public void Drop(double chance, int seed, string action = Any)
    {
        var random = new Random(seed);
        spoilt[action] = (request, cancellation) =>
        {
            bool dropped;
            lock (random) dropped = random.NextDouble() < chance;
            return dropped ? throw new HttpRequestException("The line dropped it.") : server!.SendAsync(request, cancellation);
        };
    }

    /// <summary>The request is never answered. <c>Host.Step(1, 13)</c> runs one attempt out without the wait.</summary>
    public void Stall(string action = Any) =>
        spoilt[action] = (_, cancellation) => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellation);

    /// <summary>The request reaches the server only after so long, on the real clock, which the game's follows while it waits.</summary>
    public void Slow(TimeSpan delay, string action = Any) => spoilt[action] = async (request, cancellation) =>
    {
        await Task.Delay(delay, cancellation);
        return await server!.SendAsync(request, cancellation);
    };

    /// <summary>Lets every request through to the server again.</summary>
    public void Mend() => spoilt.Clear();

    internal void LeadTo(HttpMessageHandler handler) => Interlocked.Exchange(ref server, new(handler))?.Dispose();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!;
        var action = url.Segments[^1].Split('&')[0];
        var spoil = spoilt.GetValueOrDefault(action) ?? spoilt.GetValueOrDefault(Any);
        if (spoil != null) Interlocked.Increment(ref spoiltCount);
        requests.Enqueue(
            new(action, url, HttpUtility.ParseQueryString(await request.Content!.ReadAsStringAsync(cancellationToken))));
        return await (spoil?.Invoke(request, cancellationToken) ?? server!.SendAsync(request, cancellationToken));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) server?.Dispose();
        base.Dispose(disposing);
    }

    /// <summary>One attempt, with its form decoded once.</summary>
    public sealed record Request(string Action, Uri Url, NameValueCollection Fields)
    {
        /// <summary>What the server's action takes and the request lacks.</summary>
        public IEnumerable<string> MissingFields =>
            (ActionMethod.ByName.GetValueOrDefault(Action)?.Fields ?? []).Select(each => each.Name)
                .Where(name => Fields[name] == null);
    }
}
