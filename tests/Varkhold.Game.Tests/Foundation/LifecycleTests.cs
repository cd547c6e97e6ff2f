/*
 * Checks components whose effect shows once a scene has loaded: an error logger that survives
 * scene changes, and switches that turn objects or components off by target platform. Each test
 * loads its scenes through its own HeadlessHost, which is disposed of afterwards.
 */
using Varkhold.Game.Backend;

namespace Varkhold.Game.Tests.Foundation;

public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [GameFact]
    public void One_logger_outlives_the_scenes_and_reports_each_error_once()
    {
        for (var scene = 0; scene < 2; scene++) host.Load(() => new SceneObject().AddComponent<ExceptionLogger>());
        host.Load(() => { });
        Assert.Single(Scenes.FindAll<ExceptionLogger>());

        Log.Warning("Fault three");
        // The repeated error adds no line of its own, and the warning before it adds none either;
        // the collection check below demands exactly two lines.
        host.ExpectError("Fault", () => Array.ForEach(["Fault one", "Fault two", "Fault one"], message => Log.Error(message)));

        Assert.Collection(File.ReadAllLines(Path.Combine(Application.DataFolder, Analytics.FileName)),
            line => Assert.Contains("ERR: Fault one", line), line => Assert.Contains("ERR: Fault two", line));
    }

    [GameFact]
    public void The_platform_switches_keep_only_what_is_meant_for_an_Android_build()
    {
        host.Load(() =>
        {
            SceneObject both = new("Both"), desktop = new("Desktop"), switches = new("Switches");
            // Only the Android list decides: "Both" is on it and stays, while "Desktop" is on the
            // Linux list alone and goes off. Rotate is marked for iOS only, so it is disabled
            // although its object stays active.
            switches.AddComponent<ActivateBasedOnTargetPlatform>(made => (made.android, made.linux) = ([both], [both, desktop]));
            switches.AddComponent<ActivateComponentBasedOnTargetPlatform>(
                made => (made.componentInQuestion, made.ios) = (both.AddComponent<Rotate>(), true));
            new SceneObject("Editor only").AddComponent<ActiveBasedOnBuildOrEditor>();
        });

        Assert.Equal(["Both", "Switches"], Scenes.Roots.Where(root => root.Active).Select(root => root.Name));
        Assert.False(Scenes.Find<Rotate>()!.Enabled);
    }
}
