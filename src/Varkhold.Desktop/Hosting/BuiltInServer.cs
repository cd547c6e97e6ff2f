using System.Net;
using System.Net.Sockets;
using Varkhold.Game.Backend;
using Varkhold.Server;

namespace Varkhold.Desktop.Hosting;

/// <summary>The back-end inside the game. It starts on another thread, and requests made meanwhile wait for it.</summary>
public sealed class BuiltInServer(ServerOptions options) : IDisposable
{
    /// <summary>Only a name: the port is known when the server listens, and each connection asks for it then.</summary>
    const string Address = "https://localhost";

    readonly Task<GameServer> starting = GameServer.StartAsync(options with { ServeDevelopment = true });

    /// <summary>Waits until it listens.</summary>
    public GameServer Server => starting.GetAwaiter().GetResult();

    public static ServerConnection Connection(HttpMessageHandler handler) => new(Address, scope: "", handler);

    /// <summary>Reaches this server and trusts only its certificate.</summary>
    public SocketsHttpHandler Handler() => new()
    {
        UseProxy = false,
        ConnectCallback = OpenStream,
        SslOptions = { RemoteCertificateValidationCallback = RemoteServer.Pinning(() => Server.Fingerprint) },
    };

    /// <summary>Throws the reason if the server, or its database, could not be started. Never waits.</summary>
    public void ThrowIfFailed()
    {
        if (starting.IsCompleted && Server.Ready.IsCompleted) Server.Ready.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully) Server.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    async ValueTask<Stream> OpenStream(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var server = await starting.WaitAsync(cancellation);
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(IPAddress.Loopback, new Uri(server.Address).Port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
