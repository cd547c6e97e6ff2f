/*
 * Checks which servers a RemoteServer connection accepts and under which server Persistence keeps
 * credentials. A BuiltInServer with its own data folder inside the headless host's plays the
 * remote side for the certificate test. The credentials test sends no request: connecting alone
 * decides which account Persistence reads and writes.
 */
using Varkhold.Desktop.Hosting;
using Varkhold.Game.Backend;
using Varkhold.Game.Foundation;

namespace Varkhold.Desktop.Tests.Hosting;

public sealed class RemoteServerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BuiltInServer server;

    /// <summary>
    /// The field initializer has made the host by now, so its data folder is known.
    /// </summary>
    public RemoteServerTests() => server = new(new(Path.Combine(host.Device.DataFolder, "elsewhere")));

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [GameFact]
    public void A_certificate_of_the_servers_own_making_is_trusted_only_by_its_fingerprint()
    {
        var (address, fingerprint) = (server.Server.Address, server.Server.Fingerprint);

        Assert.True(Answers(address, fingerprint));
        Assert.True(Answers(server.Server.BaseUrl + "/", fingerprint.ToLowerInvariant()));
        Assert.False(Answers(address, new('0', fingerprint.Length)));
        Assert.False(Answers(address, null));
    }

    [GameFact]
    public void Credentials_are_kept_for_each_server()
    {
        Persistence.SaveAccount(1, "built in");
        Assert.Null(PasswordFor("https://one.example"));
        // Goes to one.example, the server that PasswordFor connected to last, although that
        // connection is disposed by now.
        Persistence.SaveAccount(2, "first");

        Assert.Null(PasswordFor("https://one.example:5443"));
        // Upper case, the default port 443 and a path still name the same server, while port 5443
        // above names another.
        Assert.Equal("first", PasswordFor("https://ONE.example:443/pubapi"));

        static string? PasswordFor(string url)
        {
            using var connection = new RemoteServer(new(url), null).Connection();
            NetRequest.Connect(connection);
            return Persistence.GetPlayerPass();
        }
    }

    bool Answers(string url, string? fingerprint)
    {
        using var connection = new RemoteServer(new(url), fingerprint).Connection();
        NetRequest.Connect(connection);
        // Null means no answer yet; a refused connection has to answer with false, or the wait
        // below would not end with a result.
        bool? ok = null;
        NetRequest.GetAppSettings(response => ok = response.ok);
        host.WaitUntil(() => ok != null);
        return ok!.Value;
    }
}
