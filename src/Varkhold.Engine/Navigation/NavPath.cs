namespace Varkhold.Engine.Navigation;

/// <summary>A smoothed way over a graph.</summary>
public sealed class NavPath
{
    internal NavPath(Vector3[] waypoints)
    {
        Waypoints = waypoints;
        for (var i = 1; i < waypoints.Length; i++) Length += Vector3.Distance(waypoints[i - 1], waypoints[i]);
    }

    /// <summary>Two or more; the first is the start.</summary>
    public IReadOnlyList<Vector3> Waypoints { get; }

    public float Length { get; }
}
