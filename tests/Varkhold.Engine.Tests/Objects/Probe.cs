/*
 * Turns engine callbacks into text that tests can compare. Each one passes its short name to Note,
 * which writes the entry and then runs the action held under that name, if any.
 */
namespace Varkhold.Engine.Tests;

/// <summary>Writes its callbacks into a shared journal, as "name.callback", and runs a test's code in them.</summary>
class Probe : Component, ISpawnListener
{
    /// <summary>
    /// Shared, so that copies made from a template write into the test's list and not into one of
    /// their own.
    /// </summary>
    [Shared] public List<string> journal = [];

    public Dictionary<string, Action> On { get; } = [];

    /// <summary>
    /// The journal is set in the initialiser, before OnCreate, or the "create" entry would be lost
    /// to the default list.
    /// </summary>
    public static Probe Add(string name, List<string> journal, Transform? parent = null) =>
        new SceneObject(name, parent).AddComponent<Probe>(probe => probe.journal = journal);

    public void OnSpawned() => Note("spawn");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string callback)
    {
        journal.Add($"{Name}.{callback}");
        // The entry above is written first, so it stays even if the action throws. Removing the
        // action before the call makes it run once for each time it is set.
        if (On.Remove(callback, out var action)) action?.Invoke();
    }
}
