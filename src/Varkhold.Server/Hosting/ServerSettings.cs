namespace Varkhold.Server;

/// <summary>What whoever runs a server may set, in server.json in its data folder.</summary>
public sealed record ServerSettings
{
    /// <summary>The ids of the players who may feature dungeons and see quality ratings. Names could change hands.</summary>
    public IReadOnlyList<long> Moderators { get; init; } = [];

    /// <summary>Shows the beta report's button, and accepts such reports.</summary>
    public bool IsAppBetaVersion { get; init; }

    public string News { get; init; } = "";
    public string StoreUrl { get; init; } = "";
    public string RatingUrl { get; init; } = "";
    public int NewestAppVersion { get; init; } = Wire.AppVersion;
    public int MinRequiredAppVersion { get; init; } = Wire.AppVersion;

    /// <summary>
    /// Accounts that one address may create in a day, UTC; for IPv6, one /64 network. A family or a class behind one router
    /// makes a handful, and a mobile carrier's shared address a few dozen; what is refused past this is bulk.
    /// </summary>
    public int MaxAccountsPerAddressADay { get; init; } = 200;

    /// <summary>
    /// How many writes of one process may wait for the database at once (on SQLite, for its one writer; on PostgreSQL, for a
    /// thread of the store's, each with a connection, or on one); past that, a write is answered at once as busy, and the game sends it again shortly. On
    /// SQLite each waits for all those before it, some 1 to 4 ms each.
    /// </summary>
    public int MaxWaitingWrites { get; init; } = WaitingWrites.DefaultMax;

    /// <summary>
    /// The addresses of the reverse proxies in front of the server. A request that one of them passes on is taken to come
    /// from the address that the proxy adds last to its X-Forwarded-For, so that the limits by address count the players
    /// and not the proxy; from anywhere else that header is ignored, since anyone could write it.
    /// </summary>
    public IReadOnlyList<string> TrustedProxies { get; init; } = [];

    /// <summary>A PKCS #12 file to use in place of the server's own certificate, relative to the data folder.</summary>
    public string? CertificateFile { get; init; }

    internal static ServerSettings ReadFrom(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "server.json");
        return File.Exists(path) ? (ServerSettings)DataFiles.Parse(path, File.ReadAllText(path), typeof(ServerSettings)) : new();
    }
}
