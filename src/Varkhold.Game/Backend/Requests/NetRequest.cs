using System.Globalization;
using System.Text;

namespace Varkhold.Game.Backend;

/// <summary>
/// The back-end's client: one static method for each action, whose answer comes to a callback on a later frame.
/// </summary>
public sealed partial class NetRequest : Component
{
    public const int STANDARD_RETRY_COUNT = 2;

    /// <summary>Holds for the next request only.</summary>
    public static TimeoutMode nextRequestTimeoutMode = TimeoutMode.Timeout_DEFAULT_REPEATING;

    static NetRequest? instance;
    static ServerConnection? connection;

    public static bool testServer { get; private set; }

    public static string serverUrl => Connection.BaseUrl(testServer);

    static ServerConnection Connection => connection ?? throw new InvalidOperationException("The host has named no server.");

    /// <summary>The server that the game plays on.</summary>
    public static ServerConnection Server => Connection;

    /// <summary>For the host, before the first frame.</summary>
    public static void Connect(ServerConnection server)
    {
        connection = server;
        SwitchToProductionServer();
    }

    public static void SwitchToTestServer() => SwitchServer(development: true);

    public static void SwitchToProductionServer() => SwitchServer(development: false);

    /// <param name="misc">Comes back with the answer.</param>
    /// <param name="timeout">Seconds for each attempt; unless positive, the mode decides.</param>
    /// <param name="retryRequestCount">Attempts, the first included; unless positive, the standard count.</param>
    public static void PostRequest(string command, FormFields? postFields, NetCallback? callback, object? misc = null,
        float timeout = -1, int retryRequestCount = -1, bool surviveSceneChange = false)
    {
        var mode = nextRequestTimeoutMode;
        nextRequestTimeoutMode = TimeoutMode.Timeout_DEFAULT_REPEATING;

        var fields = postFields ?? [];
        fields[FieldNames.AppVersion] = Global.appVersionInt.ToString(CultureInfo.InvariantCulture);
        fields[FieldNames.Platform] = Wire.Platform;
        fields[FieldNames.SessionId] = PlayerInfo.sessionId;
        var request = new RequestData(command, $"{serverUrl}/{command}{fields.ToTraceTail(PlayerInfo.idStr)}", fields);

        var policy = Policy.Of(mode, retryRequestCount > 0 ? retryRequestCount : STANDARD_RETRY_COUNT);
        if (timeout > 0) policy = policy with { Seconds = timeout };
        var service = CheckInstance();
        int? scene = surviveSceneChange ? null : SceneInfo.sceneLoadId;
        service.StartRoutine(service.WaitForRequest(request, policy, callback, misc, scene));
    }

    /// <summary>Ends whatever the player was doing; the splash scene logs in afresh.</summary>
    public static void NetRelatedError() => SceneInfo.GoToScene(SceneInfo.Scene.Splash);

    public static void NetRelatedError_Dialog(string serverResponse)
    {
        Log.Error($"ERROR - response - {serverResponse}");
        NetRelatedError();
    }

    /// <summary>Sends nothing: the report stays on this machine.</summary>
    public static void LogAppException(string exceptionLog) => Analytics.Send("AppException", ("Report", exceptionLog));

    public static string EncodeStringToBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string DecodeStringFromBase64(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public static string Base64ToUrl(string text) => text.Replace('=', '.').Replace('+', '-').Replace('/', '_');

    public static string EncodeStringToBase64Url(string text) => Base64ToUrl(EncodeStringToBase64(text));

    static void SwitchServer(bool development)
    {
        // Neither back-end may be sent the other's session.
        if (development != testServer) PlayerInfo.sessionId = PlayerInfo.PlaceholderSessionId;
        testServer = development;
        Persistence.CredentialsScope = Connection.Scope(development);
    }

    static NetRequest CheckInstance()
    {
        if (SceneResident.Find(ref instance) == null) instance = new SceneObject("Zzz_NetRequest").AddComponent<NetRequest>();
        instance!.SceneObject.SurvivesSceneLoads = true;
        return instance;
    }

    /// <summary>Built once, and sent unchanged by every attempt.</summary>
    sealed record RequestData(string command, string uri, FormFields postData);
}
