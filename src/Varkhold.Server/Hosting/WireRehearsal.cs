using System.Globalization;
using System.Net;

namespace Varkhold.Server;

/// <summary>
/// Requests of the server to itself over loopback, before it says that it listens, on as many connections at once as a
/// restart's first players open, with a session that does not exist. Each connection's handshake, the reading of a
/// request and the writing of an answer, the readers' connections to the database and a full batch of the writer are
/// then done before a player waits for them: without these, the slowest of the first requests after a start waited some
/// 100 to 250 ms more. A session that does not exist is refused before anything is stored or anything of a player read.
/// </summary>
static class WireRehearsal
{
    const int Connections = 32, Rounds = 3;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10), ConnectPatience = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Never fails: an address that this machine cannot reach itself on only leaves the first players to wait. The first
    /// request that fails ends it.
    /// </summary>
    public static async Task Perform(string address, string fingerprint)
    {
        try
        {
            using var handler = new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectTimeout = ConnectPatience,
                MaxConnectionsPerServer = Connections,
                SslOptions = { RemoteCertificateValidationCallback = (_, offered, _, _) => CertificateFingerprint.Matches(offered, fingerprint) },
            };
            using var client = new HttpClient(handler) { BaseAddress = new Uri($"{Loopback(address)}{Wire.BasePath}/"), Timeout = Patience };
            string[] actions = [ActionNames.GetAppSettings, ActionNames.GetFeaturedDungeons, ActionNames.StartDungeon];
            for (var round = 0; round < Rounds; round++)
                await Task.WhenAll(Enumerable.Range(0, Connections).Select(at => Send(client, actions[at % actions.Length])));
        }
        catch (Exception)
        {
        }
    }

    static async Task Send(HttpClient client, string action)
    {
        using var form = new FormUrlEncodedContent([
            new(FieldNames.AppVersion, Wire.AppVersion.ToString(CultureInfo.InvariantCulture)),
            new(FieldNames.SessionId, Credentials.NewSecret()),
        ]);
        using var answer = await client.PostAsync(action, form);
        await answer.Content.ReadAsByteArrayAsync();
    }

    /// <summary>The address, on loopback where it stands for every address of the machine, as a wildcard or a name does.</summary>
    static string Loopback(string address)
    {
        var uri = new UriBuilder(address);
        if (!IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip))
        {
            if (uri.Host != "localhost") uri.Host = "127.0.0.1";
        }
        else if (ip.Equals(IPAddress.Any)) uri.Host = "127.0.0.1";
        else if (ip.Equals(IPAddress.IPv6Any)) uri.Host = "[::1]";
        return uri.Uri.GetLeftPart(UriPartial.Authority);
    }
}
