namespace Varkhold.Game.Foundation;

/// <summary>Ends the process with the application on Android, which would otherwise keep it, static state and all.</summary>
public sealed class ApplicationQuitGuard : Service<ApplicationQuitGuard>
{
    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this) && OperatingSystem.IsAndroid()) Environment.Exit(0);
    }
}
