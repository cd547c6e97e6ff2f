namespace Varkhold.Engine.Navigation;

/// <summary>Where a line left a graph.</summary>
/// <param name="Point">The last place on the graph.</param>
/// <param name="Tangent">Along the edge that was hit and one node long; zero if the line began off the graph.</param>
public readonly record struct NavHit(Vector3 Point, Vector3 Tangent);
