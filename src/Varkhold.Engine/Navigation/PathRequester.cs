namespace Varkhold.Engine.Navigation;

/// <summary>
/// Asks a graph for ways, one at a time: a new request cancels the last, and so does disabling. The answer comes by a later
/// callback, and is none (or empty) only when the graph has no walkable node. Distances are in world units.
/// </summary>
[CallbackOrder(CallbackOrderAttribute.Engine)]
public sealed class PathRequester : Component
{
    PathRequest? request;

    public bool IsFlying { get; set; }

    public NavGraph Graph => Pathfinding.Graph(IsFlying);

    /// <summary>False again by the time the callback runs.</summary>
    public bool IsBusy => request is { IsPending: true };

    /// <summary>The path to a goal that cannot be reached ends at the nearest place that can.</summary>
    public void FindPath(Vector3 from, Vector3 to, Action<NavPath?> done) => Ask(new GoalRequest(Graph, from, to, done));

    /// <summary>Finds a way that is from <paramref name="length"/> to length plus spread long, if there is room for it.</summary>
    /// <param name="aim">At 1 it ends as far from the threat as it can, at 0 anywhere.</param>
    public void FindFleePath(Vector3 from, Vector3 threat, float length, float spread, float aim, Action<NavPath?> done) =>
        Ask(new FleeRequest(Graph, from, threat, length, spread, aim, done));

    /// <summary>Finds the positions of all nodes within that walking distance, nearest first.</summary>
    public void FindReachable(Vector3 from, float distance, Action<ReadOnlySpan<Vector3>> done) =>
        Ask(new ReachRequest(Graph, from, distance, done));

    /// <summary>The callback will not be called.</summary>
    public void Cancel()
    {
        request?.IsPending = false;
        request = null;
    }

    protected override void OnDisable() => Cancel();

    protected override void OnDestroy() => Cancel();

    void Ask(PathRequest next)
    {
        Cancel();
        request = next;
        Runtime.Get<PathQueue>().Add(next);
    }
}
