using Varkhold.Testing;

/// <summary>Where a test's child process begins. The runtime looks for exactly this name, outside any namespace.</summary>
static class StartupHook
{
    public static void Initialize() => ChildCall.Serve();
}
