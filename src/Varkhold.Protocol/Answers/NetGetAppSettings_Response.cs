namespace Varkhold.Protocol;

/// <summary>The application settings, also carried by the error for an outdated game.</summary>
public sealed class NetGetAppSettings_Response
{
    public NetAppSettings? appSettings;
    public bool isAppBetaVersion;
}
