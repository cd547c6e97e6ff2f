using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varkhold.Server.Tests;

/// <summary>Speaks to a server as the game does: pinned HTTPS, a trace tail, a form body.</summary>
/// <param name="clock">The server's, when a test holds it: a run played through this connection lasts its time on it.</param>
/// <param name="from">A loopback address to send from, such as 127.0.0.2, for a player elsewhere.</param>
/// <param name="forwardedFor">What a reverse proxy would say of the player's address, in X-Forwarded-For.</param>
public sealed class Connection(string baseUrl, string fingerprint, TestClock? clock = null, IPAddress? from = null,
    string? forwardedFor = null) : IDisposable
{
    const int TailFieldLength = 20;

    readonly HttpClient http = new(new SocketsHttpHandler
    {
        SslOptions = { RemoteCertificateValidationCallback = (_, it, _, _) => CertificateFingerprint.Matches(it, fingerprint) },
        ConnectCallback = from is null ? null : (context, stop) => Connect(from, context.DnsEndPoint, stop),
    });

    /// <summary>The properties of an anonymous object as form fields.</summary>
    public static Dictionary<string, string> Fields(object? fields) => fields as Dictionary<string, string>
        ?? fields?.GetType().GetProperties().ToDictionary(field => field.Name, field => Text(field.GetValue(fields)!))
        ?? [];

    public Task<NetRequestResponse> Post(string action, object? fields = null)
    {
        var form = new Dictionary<string, string>(Fields(fields));
        form.TryAdd(FieldNames.AppVersion, $"{Wire.AppVersion}");
        form.TryAdd(FieldNames.Platform, Wire.Platform);
        form.TryAdd(FieldNames.SessionId, "123");
        var body = string.Join('&', form.Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}"));

        // Cut like the game's tail, even inside an escape.
        var tail = body.Replace("%00", "").Split('&').Select(field => field[..Math.Min(field.Length, TailFieldLength)]);
        return PostRaw($"{action}&pid=-10&{string.Join('&', tail)}", body);
    }

    public async Task<NetRequestResponse> PostRaw(string path, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"{baseUrl}/{path}")
        {
            Content = new StringContent(body, Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        if (forwardedFor is not null) request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var answer = await http.SendAsync(request);
        var text = await answer.Content.ReadAsStringAsync();
        if (answer.StatusCode == HttpStatusCode.OK) return new(text, null, null);

        Assert.Equal(HttpStatusCode.InternalServerError, answer.StatusCode);
        return new(null, new NetRequestException(text), null);
    }

    public async Task<Account> NewAccount()
    {
        var created = await Post(CreatePlayer).As<Dictionary<string, string>>();
        return new Account(this, long.Parse(created["id"]), created["password"], created["sessionId"]);
    }

    /// <summary>Lets the time of a run pass between its start and its report, as it does for a player.</summary>
    public void Play(NetDungeonPlaythroughDetails run)
    {
        if (clock is not null) clock.Now += TimeSpan.FromSeconds(run.timeInSeconds);
    }

    public void Dispose() => http.Dispose();

    static async ValueTask<Stream> Connect(IPAddress from, DnsEndPoint server, CancellationToken stop)
    {
        var socket = new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(server, stop);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    static string Text(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "1" : "0",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        System.Collections.IEnumerable items => string.Join(',', items.Cast<object>().Select(Text)),
        _ => JsonHelper.ToJson(value),
    };
}
