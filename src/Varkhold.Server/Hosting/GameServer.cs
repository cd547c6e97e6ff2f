using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Varkhold.Server;

/// <summary>A running back-end: inside the game, inside a test or on its own.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication host;
    readonly X509Certificate2 certificate;
    readonly Backend? development;

    GameServer(ServerOptions options)
    {
        if (options.Urls.Count == 0 || options.Urls.Any(url => !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)))
            throw new ArgumentException("Every address must begin with https://.");

        PrivateFiles.CreateFolder(options.DataFolder);
        var settings = options.Settings ?? ServerSettings.ReadFrom(options.DataFolder);
        certificate = ServerCertificate.Load(options.DataFolder, settings);
        Production = new Backend(options.DataFolder, options, settings, options.Database);
        Ready = Task.WhenAll(Production.WarmUp(options.ListensOnceWarm, options.Log), Task.Run(() => AppSettings.Describe(settings, default)));

        // The development back-end is a builder's sandbox: it stays in the folder, whatever holds the world.
        var backends = new Dictionary<string, Backend> { [Wire.BasePath] = Production };
        if (options.ServeDevelopment)
            backends[Wire.DevelopmentBasePath] = development = new(Path.Combine(options.DataFolder, "development"), options, settings);

        // The host gets no logger: it would write every request's path, and with it the trace tail.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.WebHost.UseUrls([.. options.Urls]).UseKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        host = builder.Build();
        if (settings.TrustedProxies.Count > 0) host.UseForwardedHeaders(Forwarding(settings.TrustedProxies));
        host.Run(new HttpEndpoint(backends, options.Log).Answer);
    }

    /// <summary>Only these proxies are believed; by default the framework would also believe any on this machine.</summary>
    static ForwardedHeadersOptions Forwarding(IEnumerable<string> proxies)
    {
        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in proxies) forwarding.KnownProxies.Add(IPAddress.Parse(proxy));
        return forwarding;
    }

    /// <summary>The scheme, host and port of the first address that the server listens on.</summary>
    public string Address => host.Urls.First();

    public string BaseUrl => Address + Wire.BasePath;
    public string DevelopmentBaseUrl => Address + Wire.DevelopmentBasePath;

    /// <summary>What a client pins. See <see cref="CertificateFingerprint"/>.</summary>
    public string Fingerprint => CertificateFingerprint.Of(certificate);

    /// <summary>Ends when the database and the tables are loaded and warm, or fails with the reason. Requests need not wait.</summary>
    public Task Ready { get; }

    internal Backend Production { get; }

    /// <summary>
    /// Works on another thread, and ends once the server listens: at once, while the database is still opening, or once it
    /// is <see cref="Ready"/> and has answered itself over loopback (<see cref="WireRehearsal"/>), as
    /// <see cref="ServerOptions.ListensOnceWarm"/> says.
    /// </summary>
    public static Task<GameServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        var server = new GameServer(options);
        try
        {
            if (options.ListensOnceWarm) await server.Ready;
            await server.host.StartAsync();
            if (options.ListensOnceWarm) await WireRehearsal.Perform(server.Address, server.Fingerprint);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await host.StopAsync(patience.Token).ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        // The warm-up reads the database on its own: closed under it, it would open the files again as they are let go.
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Production.Database.DisposeAsync().ConfigureAwait(false);
        if (development is not null) await development.Database.DisposeAsync().ConfigureAwait(false);
        certificate.Dispose();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that owns the server.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
